using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>A wedge with its cabin far forward and its engine under louvres.</summary>
internal static class Supercar
{
    public static CarModel Build()
    {
        var wheel = new WheelStyle(Radius: 0.36f, Width: 0.34f, Color.Hex(0xFFD23F), Spokes: 5, RimShare: 0.78f);
        var paint = Color.Hex(0xFF2A7A);
        var livery = new Livery(paint, Trim.Black, StripeTo: 0.2f) { Arch = paint, Sill = Trim.Black, Roof = Trim.Black };
        var car = new Coachwork(
                livery,
                wheel.At(1.26f, outerX: 0.99f),
                (wheel with { Radius = 0.4f, Width = 0.42f }).At(-1.32f, outerX: 1.03f),
                new(-2.12f, Floor: 0.28f, Belt: 0.92f, HalfWidth: 0.92f, Crown: 0),
                new(-1.3f, Floor: 0.16f, Belt: 0.99f, HalfWidth: 1, Crown: -0.03f),
                new(-0.6f, Floor: 0.16f, Belt: 0.9f, HalfWidth: 0.96f, Crown: 0),
                new(0.5f, Floor: 0.16f, Belt: 0.78f, HalfWidth: 0.9f, Crown: 0),
                new(1.3f, Floor: 0.16f, Belt: 0.86f, HalfWidth: 0.96f, Crown: -0.14f),
                new(1.76f, Floor: 0.16f, Belt: 0.66f, HalfWidth: 0.93f, Crown: -0.08f),
                new(2.2f, Floor: 0.16f, Belt: 0.4f, HalfWidth: 0.76f, Crown: 0))
            .Cabin(rear: (-1.5f, -0.52f), front: (0.16f, 1.14f), height: 1.17f, roofHalfWidth: 0.48f, width: 0.74f, pillars: 0.42f)
            .Wing(Trim.Black, paint, z: -2.02f, y: 1.26f, halfWidth: 0.96f)
            .OnTail(Trim.Black, (0, 0.86f), (0.56f, 0.85f))
            .Lights(lit => lit.OnTail(Trim.Taillight, (0.34f, 0.84f), (0.77f, 0.82f), layer: 2).OnTail(Trim.Taillight, (0.52f, 0.84f), (0.67f, 0.72f), layer: 2))
            .Diffuser(0.18f, 0.14f, 0.42f, 0.7f)
            .Exhaust(0.14f, 0.68f, radius: 0.105f)
            .OnNose(Trim.Black, (0.16f, 0.7f), (0.21f, 0.34f))
            .Lights(lit => lit.OnDeck(Trim.Xenon, (0.4f, 2.12f), (0.62f, 2.12f), (0.76f, 1.8f), (0.66f, 1.84f)))
            .OnSide(Trim.Black, (-0.78f, 0.36f), (-0.74f, 0.78f), (0.3f, 0.6f), (-0.3f, 0.38f))
            .Splitter(Trim.Black);
        for (var louvre = 0; louvre < 3; louvre++)
            car.Block(Trim.Black, new(0.25f, 0.98f, -1.62f - louvre * 0.15f), new(0.5f, 0.04f, 0.08f));
        return car.Build();
    }
}
