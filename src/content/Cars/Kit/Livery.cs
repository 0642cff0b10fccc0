namespace Content.Cars.Kit;

/// <param name="StripeFrom">With <paramref name="StripeTo"/>, how far from the middle the accent runs along deck and roof.</param>
internal sealed record Livery(Color Paint, Color Accent, float StripeFrom = 0, float StripeTo = 0)
{
    public Color Sill { get; init; } = Trim.Plastic;

    /// <summary>The side below the waist.</summary>
    public Color Door { get; init; } = Paint;

    public Color Roof { get; init; } = Paint;

    public Color Arch { get; init; } = Trim.Plastic;

    /// <summary>A colour for each strip of a <see cref="Station.Outline"/>.</summary>
    public Color[] Strips => [Sill, Door, Paint, Paint, Paint, Paint, Accent, Paint];
}
