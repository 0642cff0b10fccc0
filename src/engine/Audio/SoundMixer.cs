namespace Engine.Audio;

/// <summary>The game's sound channels, by name.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, MixerChannel> _channels = [];

    /// <summary>Made when it is first named.</summary>
    public MixerChannel Channel(string name) => _channels.TryGetValue(name, out var known) ? known : _channels[name] = new MixerChannel();
}
