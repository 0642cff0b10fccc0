/*
 * Holds the settings of each instrument; a piece turns one into a part by calling Plays with its
 * notation. Settings left out here take the defaults of Instrument. Register matters only to words
 * that are chord degrees or whole chords, since a note name carries its own octave. The records
 * are immutable, so pieces can share them and variants are made as copies.
 */
namespace Content.Sounds.Music;

/// <summary>The instruments that the pieces are written for.</summary>
internal static class Band
{
    /// <summary>
    /// Roots lie from G1 to F#2: for E minor the root is pitch 40, E2, because E1, at 28, is below
    /// G1, at 31.
    /// </summary>
    public static Instrument DrivingBass { get; } = new(Waveform.Saw, Level: 0.2f)
    {
        Register = "G1",
        CutoffHertz = 380,
        Bite = (1700, 0.06f),
        Resonance = 1.3f,
        Release = 0.012f,
        Ducking = 0.45f,
    };

    /// <summary>
    /// Starting at F1 keeps an F sharp root at pitch 30, F#1; from G1 it would jump up to F#2.
    /// </summary>
    public static Instrument RoundBass { get; } = new(Waveform.Square, Level: 0.115f)
    {
        Register = "F1",
        CutoffHertz = 300,
        Bite = (800, 0.08f),
        Resonance = 1.1f,
        Release = 0.02f,
        Ducking = 0.25f,
    };

    public static Instrument Strings { get; } = new(Waveform.Saw, Level: 0.03f)
    {
        Chorus = 1.3f,
        CutoffHertz = 2300,
        Attack = 0.12f,
        Sustain = 1,
        Release = 0.15f,
        Ducking = 0.55f,
        Hall = 0.5f,
    };

    public static Instrument Brass { get; } = new(Waveform.Saw, Level: 0.055f)
    {
        Register = "A3",
        Chorus = 1,
        CutoffHertz = 1300,
        Bite = (4500, 0.1f),
        Decay = 0.15f,
        Sustain = 0.5f,
        Pan = -0.3f,
        Echo = 0.15f,
        Hall = 0.3f,
    };

    public static Instrument Piano { get; } = new(Waveform.Tine, Level: 0.06f)
    {
        Register = "A3",
        Chorus = 0.5f,
        Bite = (0, 0.35f),
        Decay = 0.8f,
        Sustain = 0.2f,
        Release = 0.06f,
        Pan = -0.3f,
        Hall = 0.35f,
    };

    public static Instrument Pluck { get; } = new(Waveform.Square, Level: 0.05f)
    {
        Register = "A3",
        Chorus = 0.5f,
        CutoffHertz = 900,
        Bite = (5000, 0.05f),
        Resonance = 1.5f,
        Decay = 0.09f,
        Sustain = 0.1f,
        Pan = 0.5f,
        Ducking = 0.3f,
        Echo = 0.5f,
        Hall = 0.2f,
    };

    public static Instrument Bells { get; } = new(Waveform.Bell, Level: 0.13f)
    {
        Chorus = 0.3f,
        CutoffHertz = 9000,
        Bite = (0, 0.18f),
        Decay = 0.55f,
        Sustain = 0.1f,
        Release = 0.15f,
        Pan = 0.15f,
        Echo = 0.35f,
        Hall = 0.45f,
    };

    public static Instrument SawLead { get; } = new(Waveform.Saw, Level: 0.115f)
    {
        Undertone = 0.55f,
        Chorus = 0.55f,
        Vibrato = 0.2f,
        CutoffHertz = 3400,
        Bite = (3000, 0.12f),
        Sustain = 0.8f,
        Echo = 0.3f,
        Hall = 0.3f,
    };

    /// <summary>
    /// Initialisers run from top to bottom, so SawLead must stay above this copy, and this above
    /// Flute; otherwise the copy would be made from null and throw.
    /// </summary>
    public static Instrument SquareLead { get; } =
        SawLead with { Waveform = Waveform.Square, Level = 0.08f, Undertone = 0.4f, Chorus = 0.3f };

    /// <summary>
    /// Keeps the square wave, level and chorus of SquareLead and, through it, the vibrato, sustain,
    /// echo and hall of SawLead.
    /// </summary>
    public static Instrument Flute { get; } = SquareLead with { Undertone = 0.2f, CutoffHertz = 1500, Bite = (900, 0.1f), Attack = 0.025f };
}
