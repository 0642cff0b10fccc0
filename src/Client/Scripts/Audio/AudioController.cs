/*
 * Keeps music going by chaining timers: PlayMusic starts a clip picked from a list and sets a
 * timer for the clip's length, which calls PlayMusic again with the same list. The chain runs
 * until StopMusic is called or another list takes over. One field holds the pending timer, so that
 * a new start can cancel the old chain. One-shot sounds use their own emitter and leave the music
 * alone.
 */
using Client.Utils.Routines;
using Client.Utils.Singletons;
using Engine.Audio;
using Orvane.Extensions;

namespace Client.Audio;

/// <summary>Plays the music as an endless random playlist, and holds the two volume channels.</summary>
public sealed class AudioController(
    AudioMixerController musicMixer,
    AudioMixerController soundsMixer,
    SoundEmitter musicSource,
    SoundEmitter oneShotSource,
    IReadOnlyList<SoundClip?> lobbyClips,
    IReadOnlyList<SoundClip?> gameplayClips) : SingletonComponent<AudioController>
{
    private readonly SoundEmitter _musicSource = musicSource;
    private readonly SoundEmitter _oneShotSource = oneShotSource;
    private readonly IReadOnlyList<SoundClip?> _lobbyClips = lobbyClips;
    private readonly IReadOnlyList<SoundClip?> _gameplayClips = gameplayClips;
    private Routine? _nextMusicClipWaitingRoutine;

    public AudioMixerController MusicMixer { get; } = musicMixer;

    public AudioMixerController SoundsMixer { get; } = soundsMixer;

    public void PlayLobbyMusic() => PlayMusic(_lobbyClips);

    public void PlayGameplayMusic() => PlayMusic(_gameplayClips);

    public void PlayMusic(IReadOnlyList<SoundClip?> clips)
    {
        StopMusic();
        // An empty list or a null pick leaves the music stopped and sets no timer, so nothing
        // follows until the next call.
        if (clips.Count == 0 || clips.GetRandomElement() is not { } clip)
            return;

        _musicSource.Clip = clip;
        _musicSource.Play();
        _nextMusicClipWaitingRoutine = this.WaitForSeconds(clip.Seconds, () => PlayMusic(clips));
    }

    public void StopMusic()
    {
        // Were the timer left running, the previous list would cut in on whatever plays next.
        _nextMusicClipWaitingRoutine?.Stop();
        _nextMusicClipWaitingRoutine = null;
        _musicSource.Stop();
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale)
    {
        if (clip is not null)
            _oneShotSource.PlayOnce(clip, volumeScale);
    }
}
