using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>A long nose and a fastback, low and rounded.</summary>
internal static class Coupe
{
    public static CarModel Build()
    {
        var wheel = new WheelStyle(Radius: 0.38f, Width: 0.34f, Trim.Chrome, Spokes: 7, RimShare: 0.75f);
        var paint = Color.Hex(0x14B4FF);
        var livery = new Livery(paint, paint) { Arch = paint, Roof = Trim.Black };
        return new Coachwork(
                livery,
                wheel.At(1.28f),
                wheel.At(-1.26f, outerX: 0.99f),
                new(-2.08f, Floor: 0.32f, Belt: 0.9f, HalfWidth: 0.78f, Crown: 0.03f),
                new(-1.8f, Floor: 0.22f, Belt: 0.93f, HalfWidth: 0.92f, Crown: 0.02f),
                new(-1.2f, Floor: 0.2f, Belt: 0.98f, HalfWidth: 0.96f, Crown: 0),
                new(-0.2f, Floor: 0.2f, Belt: 0.86f, HalfWidth: 0.89f),
                new(1.3f, Floor: 0.2f, Belt: 0.92f, HalfWidth: 0.94f, Crown: -0.04f),
                new(1.8f, Floor: 0.2f, Belt: 0.76f, HalfWidth: 0.89f, Crown: 0),
                new(2.16f, Floor: 0.2f, Belt: 0.53f, HalfWidth: 0.7f, Crown: 0.03f))
            .Cabin(rear: (-1.74f, -0.72f), front: (-0.08f, 0.66f), height: 1.3f, roofHalfWidth: 0.54f, width: 0.8f, pillars: 0.4f)
            .Wing(Trim.Black, paint, z: -1.98f, y: 1.1f, halfWidth: 0.78f, chord: 0.3f)
            .OnTail(Trim.Black, (0, 0.74f), (0.68f, 0.84f))
            .Lights(car => car.OnTail(Trim.Taillight, (0, 0.72f), (0.77f, 0.82f), layer: 2).OnTail(Trim.Taillight, (0.5f, 0.72f), (0.7f, 0.78f), layer: 2))
            .Diffuser(0.2f, 0.1f, 0.28f)
            .OnTail(Trim.White, (0, 0.2f), (0.54f, 0.65f))
            .Exhaust(0.52f, 0.42f)
            .OnNose(Trim.Black, (0, 0.48f), (0.28f, 0.47f))
            .OnNose(Trim.Chrome, (0, 0.44f), (0.36f, 0.39f), layer: 2)
            .Lights(car => car.OnDeck(Trim.Xenon, (0.38f, 2.1f), (0.58f, 2.1f), (0.73f, 1.82f), (0.56f, 1.86f)))
            .OnDeck(Trim.Black, (0.2f, 0.85f), (0.2f, 1.25f), (0.34f, 1.25f), (0.4f, 0.85f))
            .OnSide(Trim.Black, (0.4f, 0.44f), (0.52f, 0.7f), (0.72f, 0.7f), (0.6f, 0.44f))
            .Splitter(Trim.Black)
            .Build();
    }
}
