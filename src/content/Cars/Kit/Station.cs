namespace Content.Cars.Kit;

/// <summary>A cross-section of a car's body.</summary>
/// <param name="Belt">The height of the shoulder, where side and deck meet.</param>
/// <param name="Crown">How far the deck's middle rises above the shoulder; below zero it sinks between the wings.</param>
internal readonly record struct Station(float Z, float Floor, float Belt, float HalfWidth, float Crown = 0.05f)
{
    /// <summary>The height of the bevel between side and deck.</summary>
    public const float Shoulder = 0.08f;

    private const float ShoulderShare = 0.85f;
    private const float DeckShare = 0.5f;

    /// <summary>For the first and the last station: how far the end's middle bulges beyond its corners.</summary>
    public float Bow { get; init; } = 0.12f;

    /// <summary>For the first and the last station: how far the end's upper edge leans back.</summary>
    public float Rake { get; init; } = 0.06f;

    /// <summary>From the shoulder in to the middle.</summary>
    public Vector3[] Top => [Deck(HalfWidth * ShoulderShare), Deck(HalfWidth * DeckShare), Deck(0)];

    private Vector4 Sizes => new(Floor, Belt, HalfWidth, Crown);

    private float Waist => Scalar.Blend(Floor, Belt - Shoulder, 0.68f);

    /// <summary>From the sill up to the shoulder.</summary>
    /// <param name="sill">The side's lower edge, which a wheel arch raises.</param>
    public Vector3[] Flank(float sill) =>
        [Side(sill), Side(MathF.Max(sill, Scalar.Blend(Floor, Belt, 0.17f))), Side(MathF.Max(sill, Waist)), Side(Belt - Shoulder)];

    /// <summary>The side bulges at the waist and tucks in above and below it.</summary>
    public Vector3 Side(float y)
    {
        var tuck = y < Waist ? Scalar.Fraction(Waist, Floor, y) * 0.05f : Scalar.Fraction(Waist, Belt - Shoulder, y) * 0.035f;
        return new Vector3(HalfWidth * (1 - tuck), y, Z);
    }

    public Vector3 Deck(float x) => new(x, Belt + Crown * Scalar.Fraction(HalfWidth * ShoulderShare, HalfWidth * DeckShare, x), Z);

    public static Station Between(Station from, Station to, float z)
    {
        var mix = Vector4.Lerp(from.Sizes, to.Sizes, Scalar.Fraction(from.Z, to.Z, z));
        return new Station(z, mix.X, mix.Y, mix.Z, mix.W);
    }
}
