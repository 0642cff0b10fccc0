using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>An endurance racer: a bubble sunk between tall wings, a fin, and lines of light.</summary>
internal static class Prototype
{
    public static CarModel Build()
    {
        var (gold, neon) = (Color.Hex(0xFFB81F), Color.Hex(0x27DBFE));
        var wheel = new WheelStyle(Radius: 0.37f, Width: 0.38f, gold, Spokes: 3, RimShare: 0.8f);
        var graphite = Color.Hex(0x39415E);
        var livery = new Livery(Color.Hex(0x12D9A8), graphite, StripeTo: 0.4f) { Arch = graphite, Door = graphite, Sill = Trim.Black, Roof = graphite };
        return new Coachwork(
                livery,
                wheel.At(1.34f, outerX: 1.02f),
                wheel.At(-1.36f, outerX: 1.03f),
                new(-2.2f, Floor: 0.3f, Belt: 0.84f, HalfWidth: 0.98f, Crown: -0.14f),
                new(-1.36f, Floor: 0.13f, Belt: 0.95f, HalfWidth: 1, Crown: -0.2f),
                new(-0.6f, Floor: 0.13f, Belt: 0.68f, HalfWidth: 0.95f, Crown: 0),
                new(0.6f, Floor: 0.13f, Belt: 0.6f, HalfWidth: 0.92f, Crown: 0.03f),
                new(1.1f, Floor: 0.13f, Belt: 0.92f, HalfWidth: 0.99f, Crown: -0.3f),
                new(1.6f, Floor: 0.13f, Belt: 0.9f, HalfWidth: 0.99f, Crown: -0.38f),
                new(1.95f, Floor: 0.13f, Belt: 0.62f, HalfWidth: 0.96f, Crown: -0.22f),
                new(2.26f, Floor: 0.13f, Belt: 0.3f, HalfWidth: 0.88f, Crown: -0.04f))
            .Cabin(rear: (-1.3f, -0.36f), front: (0.2f, 0.98f), height: 1.1f, roofHalfWidth: 0.36f, width: 0.56f)
            .Block(gold, new(0.012f, 0.98f, -1.3f), new(0.024f, 0.52f, 1.7f))
            .Wing(graphite, gold, z: -2.14f, y: 1.24f, halfWidth: 1, chord: 0.5f)
            .OnTail(Trim.Black, (0, 0.9f), (0.32f, 0.68f))
            .Diffuser(0.1f, 0.16f, 0.44f, 0.72f)
            .Exhaust(0.3f, 0.55f, radius: 0.1f)
            .Lights(car => car
                .OnTail(Trim.Taillight, (0.8f, 0.9f), (0.4f, 0.78f), layer: 2)
                .OnTail(Trim.Taillight, (0.48f, 0.9f), (0.62f, 0.68f), layer: 2)
                .Block(Trim.Taillight, new(0.48f, 1.28f, -2.39f), new(0.96f, 0.035f, 0.02f))
                .OnDeck(Trim.Xenon, (0.58f, 2.2f), (0.73f, 2.2f), (0.8f, 1.96f), (0.7f, 1.96f))
                .OnDeck(Trim.Xenon, (0.7f, 1.94f), (0.8f, 1.94f), (0.82f, 1.7f), (0.77f, 1.7f))
                .OnNose(neon, (0, 0.8f), (0.19f, 0.23f))
                .OnSide(neon, (-0.6f, 0.27f), (-0.6f, 0.32f), (0.6f, 0.32f), (0.6f, 0.27f)))
            .Splitter(Trim.Black)
            .Build();
    }
}
