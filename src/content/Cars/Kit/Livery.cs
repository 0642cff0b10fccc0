namespace Content.Cars.Kit;

internal sealed record Livery(Color Paint)
{
    public Color Sill { get; init; } = Trim.Plastic;

    public Color Roof { get; init; } = Paint;

    public Color Pillars { get; init; } = Paint;

    public Color Arches { get; init; } = Paint;

    /// <summary>Of the body's strips, counted from the floor up.</summary>
    public Color Strip(int index) => index == 0 ? Sill : Paint;
}
