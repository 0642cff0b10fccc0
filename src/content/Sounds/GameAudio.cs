using Client.Audio;
using Content.Sounds.Music;
using Engine.Audio;

namespace Content.Sounds;

public static class GameAudio
{
    public static AudioController Controller()
    {
        var root = new SceneObject("Audio");
        var music = root.With(new AudioMixerController(App.Shared<SoundMixer>(), "Music"));
        var sounds = root.With(new AudioMixerController(App.Shared<SoundMixer>(), "Sounds"));
        var musicSource = root.With(new SoundEmitter(music.MixerGroup));
        var oneShotSource = root.With(new SoundEmitter(sounds.MixerGroup));
        return root.With(new AudioController(music, sounds, musicSource, oneShotSource, Playlists.Lobby, Playlists.Race));
    }
}
