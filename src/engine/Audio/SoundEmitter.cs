namespace Engine.Audio;

/// <summary>Plays into a channel. Whatever it plays fades out when it is disabled or destroyed.</summary>
public sealed class SoundEmitter(MixerChannel channel) : SceneComponent
{
    private readonly MixerChannel _channel = channel;

    public SoundClip? Clip { get; set; }

    public bool IsLooping { get; init; }

    /// <summary>Null for a sound that has no place, such as music.</summary>
    public Earshot? Earshot { get; init; }

    /// <summary>Linear.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From <see cref="Play"/> to <see cref="Stop"/>, whether or not anybody is listening.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Rises whenever the emitter must fall silent; a voice sounds while the value it began with holds.</summary>
    internal int Epoch { get; private set; }

    internal Vector2 Gains => Volume * _channel.Gain * (Earshot, Camera.Current) switch
    {
        (null, _) => Vector2.One,
        ({ } earshot, { } camera) => earshot.GainsAt(Owner.Position, camera.Owner),
        _ => Vector2.Zero,
    };

    /// <summary>Starts <see cref="Clip"/> afresh, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        IsPlaying = true;
        App.Shared<SoundMixer>().Start(this, Clip, volumeScale: 1, IsLooping);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(SoundClip clip, float volumeScale)
    {
        if (IsRunning)
            App.Shared<SoundMixer>().Start(this, clip, volumeScale, isLooping: false);
    }

    public void Stop()
    {
        IsPlaying = false;
        Epoch++;
    }

    /// <summary>
    /// While the scene is loading rather than at the moment of a crash, and beside the other emitters' clips: a race's cars
    /// have a dozen, of some 35 ms each. The first mixing waits for those that are not made yet.
    /// </summary>
    protected override void OnStart() => Clip?.LoadSoon();

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => App.Shared<SoundMixer>().LetGoOfSilentEmitters();
}
