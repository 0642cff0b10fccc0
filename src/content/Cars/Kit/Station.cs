namespace Content.Cars.Kit;

/// <summary>A cross-section of a car's body.</summary>
/// <param name="Belt">The height of the shoulder, where side and deck meet.</param>
/// <param name="Crown">How far the deck's middle rises above the shoulder; below zero it sinks between the wings.</param>
internal readonly record struct Station(float Z, float Floor, float Belt, float HalfWidth, float Crown = 0.05f)
{
    private const float ShoulderShare = 0.84f;
    private const float DeckShare = 0.5f;

    /// <summary>The right half, from the sill up and over to the middle.</summary>
    /// <param name="sill">The side's lower edge, which a wheel arch raises.</param>
    public Vector3[] Outline(float sill, Livery livery)
    {
        var deck = HalfWidth * DeckShare;
        return
        [
            Side(sill),
            Side(MathF.Max(sill, Scalar.Blend(Floor, Belt, 0.18f))),
            Side(MathF.Max(sill, Scalar.Blend(Floor, Belt, 0.62f))),
            Side(MathF.Max(sill, Belt - 0.07f)),
            new(HalfWidth * ShoulderShare, Belt, Z),
            new(deck, Belt + Crown, Z),
            new(MathF.Min(deck, livery.StripeTo), Belt + Crown, Z),
            new(MathF.Min(deck, livery.StripeFrom), Belt + Crown, Z),
            new(0, Belt + Crown, Z),
        ];
    }

    /// <summary>The side bulges at the waist and tucks in above and below it.</summary>
    public Vector3 Side(float y)
    {
        var waist = Scalar.Blend(Floor, Belt, 0.62f);
        var tuck = y < waist ? Scalar.Fraction(waist, Floor, y) * 0.06f : Scalar.Fraction(waist, Belt, y) * 0.04f;
        return new Vector3(HalfWidth * (1 - tuck), y, Z);
    }

    public Vector3 Deck(float x) => new(x, Belt + Crown * Scalar.Fraction(HalfWidth * ShoulderShare, HalfWidth * DeckShare, x), Z);

    public static Station Between(Station from, Station to, float z)
    {
        var t = Scalar.Fraction(from.Z, to.Z, z);
        return new Station(
            z, float.Lerp(from.Floor, to.Floor, t), float.Lerp(from.Belt, to.Belt, t), float.Lerp(from.HalfWidth, to.HalfWidth, t), float.Lerp(from.Crown, to.Crown, t));
    }
}
