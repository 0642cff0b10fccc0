namespace Content.Tracks;

/// <summary>A part of a lap, in units from the start line.</summary>
public readonly record struct Stretch(float From, float To)
{
    public bool Contains(float distance) => distance >= From && distance < To;
}
