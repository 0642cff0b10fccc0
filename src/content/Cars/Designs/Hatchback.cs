using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>Short, tall and cheerful.</summary>
internal static class Hatchback
{
    public static CarModel Build()
    {
        var wheel = new WheelStyle(Radius: 0.38f, Width: 0.3f, Trim.White, Spokes: 5);
        var livery = new Livery(Color.Hex(0xFF5A2E), Trim.White, StripeFrom: 0.06f, StripeTo: 0.26f);
        return new Coachwork(
                livery,
                wheel.At(1.14f),
                wheel.At(-1.14f),
                new(-1.86f, Floor: 0.32f, Belt: 0.96f, HalfWidth: 0.82f, Crown: 0.02f),
                new(-1.68f, Floor: 0.24f, Belt: 1.02f, HalfWidth: 0.91f, Crown: 0.03f),
                new(0.8f, Floor: 0.24f, Belt: 0.98f, HalfWidth: 0.92f),
                new(1.66f, Floor: 0.24f, Belt: 0.88f, HalfWidth: 0.89f, Crown: 0.07f),
                new(1.88f, Floor: 0.26f, Belt: 0.77f, HalfWidth: 0.78f, Crown: 0.03f))
            .Cabin(rear: (-1.76f, -1.42f), front: (0.16f, 0.9f), height: 1.56f, roofHalfWidth: 0.62f, pillars: 0.42f)
            .Block(livery.Paint, new(0.31f, 1.57f, -1.53f), new(0.62f, 0.05f, 0.3f))
            .OnTail(Trim.Black, (0, 0.76f), (0.69f, 0.89f))
            .Lights(car => car.OnTail(Trim.Taillight, (0.36f, 0.66f), (0.71f, 0.87f), layer: 2).OnTail(Trim.Amber, (0.67f, 0.74f), (0.71f, 0.87f), layer: 2))
            .OnTail(Trim.White, (0, 0.22f), (0.5f, 0.63f))
            .Exhaust(0.5f, 0.36f)
            .OnNose(Trim.Black, (0, 0.34f), (0.6f, 0.71f))
            .OnNose(Trim.Black, (0, 0.5f), (0.37f, 0.49f))
            .Lamp(Trim.Headlight, new(0.55f, 0.66f, 1.89f), 0.135f)
            .OnSide(Trim.Black, (-0.3f, 0.78f), (-0.3f, 0.83f), (-0.1f, 0.83f), (-0.1f, 0.78f))
            .Splitter(Trim.Plastic)
            .Build();
    }
}
