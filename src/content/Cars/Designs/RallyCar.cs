using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>A works saloon: lamp pod, roof scoop, mud flaps and a tall wing.</summary>
internal static class RallyCar
{
    public static CarModel Build()
    {
        var (blue, red) = (Color.Hex(0x1F6BFF), Color.Hex(0xF52A45));
        var wheel = new WheelStyle(Radius: 0.39f, Width: 0.33f, Color.Hex(0xFFC93C), Spokes: 8);
        var livery = new Livery(Trim.White, blue, StripeTo: 0.3f) { Door = blue, Sill = red, Arch = blue };
        return new Coachwork(
                livery,
                wheel.At(1.26f, outerX: 0.99f),
                wheel.At(-1.2f, outerX: 0.99f),
                new(-2.04f, Floor: 0.36f, Belt: 1, HalfWidth: 0.85f, Crown: 0.02f),
                new(-1.8f, Floor: 0.27f, Belt: 1.03f, HalfWidth: 0.94f, Crown: 0.03f),
                new(0.85f, Floor: 0.26f, Belt: 0.97f, HalfWidth: 0.93f),
                new(1.82f, Floor: 0.26f, Belt: 0.86f, HalfWidth: 0.92f),
                new(2.08f, Floor: 0.24f, Belt: 0.73f, HalfWidth: 0.82f, Crown: 0.03f))
            .Cabin(rear: (-1.52f, -0.92f), front: (0.22f, 0.92f), height: 1.48f, roofHalfWidth: 0.6f, pillars: 0.48f)
            .Block(red, new(0.1f, 1.58f, -0.04f), new(0.2f, 0.09f, 0.36f))
            .Wing(blue, red, z: -1.92f, y: 1.42f, halfWidth: 0.86f)
            .Block(red, new(0.82f, 0.26f, -1.72f), new(0.32f, 0.3f, 0.03f))
            .OnTail(blue, (0, 0.8f), (0.48f, 0.7f))
            .OnTail(Trim.Black, (0, 0.8f), (0.72f, 0.92f))
            .Lights(car => car.OnTail(Trim.Taillight, (0.3f, 0.77f), (0.75f, 0.89f), layer: 2))
            .OnTail(Trim.White, (0, 0.22f), (0.53f, 0.65f), layer: 2)
            .Exhaust(0.52f, 0.4f, radius: 0.1f)
            .OnNose(Trim.Black, (0, 0.56f), (0.35f, 0.52f))
            .OnNose(Trim.Black, (0, 0.78f), (0.56f, 0.68f))
            .Lights(car => car.OnNose(Trim.Headlight, (0.5f, 0.76f), (0.57f, 0.67f), layer: 2))
            .Lamp(Color.Hex(0xFFE770), new(0.13f, 0.8f, 2.1f), 0.105f)
            .Lamp(Color.Hex(0xFFE770), new(0.39f, 0.78f, 2.1f), 0.105f)
            .OnDeck(Trim.Black, (0.4f, 1.15f), (0.4f, 1.5f), (0.62f, 1.42f), (0.62f, 1.15f))
            .OnSide(Trim.White, (-0.28f, 0.44f), (-0.2f, 0.72f), (0.36f, 0.72f), (0.28f, 0.44f))
            .OnSide(red, (-0.62f, 0.44f), (-0.54f, 0.72f), (-0.34f, 0.72f), (-0.42f, 0.44f))
            .Splitter(Trim.Plastic)
            .Build();
    }
}
