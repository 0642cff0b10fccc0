namespace Engine.Audio;

/// <summary>Plays one clip at a time into a channel.</summary>
public sealed class SoundEmitter(MixerChannel channel) : SceneComponent
{
    public MixerChannel Channel { get; } = channel;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip is not null;

    public void Stop() => IsPlaying = false;

    protected override void OnDisabled() => Stop();
}
