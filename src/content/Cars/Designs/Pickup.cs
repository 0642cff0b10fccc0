using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>High on its knobbly tyres, with a roll bar and a row of lamps.</summary>
internal static class Pickup
{
    public static CarModel Build()
    {
        var wheel = new WheelStyle(Radius: 0.47f, Width: 0.38f, Trim.Chrome, Spokes: 6, RimShare: 0.56f, IsKnobbly: true);
        var livery = new Livery(Color.Hex(0xFFC21F), Trim.Plastic);
        return new Coachwork(
                livery,
                wheel.At(1.34f, outerX: 1.02f),
                wheel.At(-1.24f, outerX: 1.02f),
                new(-2.1f, Floor: 0.52f, Belt: 1.2f, HalfWidth: 0.9f, Crown: 0),
                new(-1.9f, Floor: 0.44f, Belt: 1.2f, HalfWidth: 0.93f, Crown: 0),
                new(-0.4f, Floor: 0.42f, Belt: 1.2f, HalfWidth: 0.93f, Crown: 0),
                new(1, Floor: 0.42f, Belt: 1.22f, HalfWidth: 0.93f, Crown: 0.07f),
                new(1.96f, Floor: 0.44f, Belt: 1.16f, HalfWidth: 0.91f, Crown: 0.07f),
                new(2.1f, Floor: 0.48f, Belt: 1.08f, HalfWidth: 0.85f, Crown: 0.03f))
            .Cabin(rear: (-0.5f, -0.42f), front: (0.48f, 1.02f), height: 1.82f, roofHalfWidth: 0.68f)
            .OnDeck(Trim.Black, (0, -2.02f), (0, -0.52f), (0.74f, -0.52f), (0.74f, -2.02f))
            .Block(livery.Paint, new(0.78f, 1.26f, -1.3f), new(0.13f, 0.14f, 1.6f))
            .Block(livery.Paint, new(0.36f, 1.26f, -2.05f), new(0.72f, 0.14f, 0.1f))
            .Tube(Trim.Chrome, 0.06f, new(0, 1.92f, -0.64f), new(0.6f, 1.92f, -0.64f), new(0.72f, 1.24f, -0.64f))
            .Tube(Trim.Chrome, 0.05f, new(0.6f, 1.9f, -0.66f), new(0.76f, 1.3f, -1.5f))
            .Lamp(Trim.Headlight, new(0.16f, 2.03f, -0.58f), 0.1f)
            .Lamp(Trim.Headlight, new(0.46f, 2.03f, -0.58f), 0.1f)
            .Block(Color.Hex(0xE5383B), new(0.3f, 1.33f, -1), new(0.42f, 0.24f, 0.5f))
            .OnTail(Trim.Plastic, (0, 0.58f), (0.96f, 1.08f))
            .Lights(car => car.OnTail(Trim.Taillight, (0.66f, 0.84f), (0.88f, 1.12f)).OnTail(Trim.Amber, (0.66f, 0.84f), (0.78f, 0.86f)))
            .Block(Trim.Chrome, new(0.46f, 0.62f, -2.12f), new(0.92f, 0.15f, 0.16f))
            .Exhaust(0.6f, 0.45f)
            .OnNose(Trim.Black, (0, 0.8f), (0.74f, 1.02f))
            .OnNose(Trim.Chrome, (0, 0.46f), (0.86f, 0.9f), layer: 2)
            .Lights(car => car.OnNose(Trim.Headlight, (0.5f, 0.77f), (0.8f, 0.98f), layer: 2))
            .Block(Trim.Chrome, new(0.45f, 0.58f, 2.12f), new(0.9f, 0.18f, 0.16f))
            .OnDeck(Trim.Plastic, (0, 1.15f), (0, 1.9f), (0.32f, 1.9f), (0.42f, 1.15f))
            .OnSide(Trim.Plastic, (-0.5f, 0.9f), (-0.4f, 1.02f), (0.7f, 1.02f), (0.6f, 0.9f))
            .Build();
    }
}
