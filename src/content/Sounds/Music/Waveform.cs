namespace Content.Sounds.Music;

internal enum Waveform
{
    Saw,
    Square,

    /// <summary>A sine bent by itself, which mellows as the note rings: an electric piano.</summary>
    Tine,

    /// <summary>A sine bent by its fourth harmonic.</summary>
    Bell,
}
