namespace Content.Sounds.Music.Notation;

/// <summary>Its start and length are in sixteenths.</summary>
internal readonly record struct Note(Instrument Instrument, int Pitch, int Start, int Length);
