namespace Content.Sounds.Music.Notation;

/// <summary>Its start is in sixteenths, its force 0 to 1.</summary>
internal readonly record struct Hit(Drum Drum, int Start, float Force);
