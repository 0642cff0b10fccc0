namespace Engine.Audio;

/// <summary>A group of emitters with one volume.</summary>
public sealed class MixerChannel
{
    /// <summary>At this volume and below, nothing at all is heard.</summary>
    public const float SilentDecibels = -80;

    /// <summary>0 leaves the sound as it is; a channel never makes it louder.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, MathF.Min(Decibels, 0) / 20) : 0;
}
