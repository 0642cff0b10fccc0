namespace Engine.Audio;

/// <summary>A group of emitters with one volume.</summary>
public sealed class MixerChannel
{
    /// <summary>0 leaves the sound as it is.</summary>
    public float Decibels { get; set; }
}
