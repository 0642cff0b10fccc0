using Engine.Audio;

namespace Client.Audio;

/// <summary>The volume of one channel of the mixer.</summary>
public sealed class AudioMixerController(SoundMixer mixer, string volumeKey) : SceneComponent
{
    private readonly string _volumeKey = volumeKey;

    public SoundMixer Mixer { get; } = mixer;

    public MixerChannel MixerGroup => Mixer.Channel(_volumeKey);

    public static float LinearToDecibel(float value) => value > 0 ? 20 * MathF.Log10(value) : MixerChannel.SilentDecibels;

    /// <param name="volume">Linear, 0 to 1.</param>
    public void SetVolume(float volume) => MixerGroup.Decibels = LinearToDecibel(volume);
}
