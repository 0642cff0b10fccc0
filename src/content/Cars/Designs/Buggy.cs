using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>A narrow tub in a cage, its wheels and engine out in the open.</summary>
internal static class Buggy
{
    public static CarModel Build()
    {
        var orange = Color.Hex(0xFF8A1F);
        var front = new WheelStyle(Radius: 0.41f, Width: 0.3f, orange, Spokes: 5, RimShare: 0.55f, IsKnobbly: true);
        var livery = new Livery(Color.Hex(0x7BE02B), Trim.Black, StripeTo: 0.13f);
        return new Coachwork(
                livery,
                front.At(1.38f, outerX: 1),
                (front with { Radius = 0.52f, Width = 0.44f }).At(-1.2f, outerX: 1.06f),
                new(-1.72f, Floor: 0.52f, Belt: 0.86f, HalfWidth: 0.5f, Crown: 0),
                new(-0.75f, Floor: 0.36f, Belt: 0.96f, HalfWidth: 0.58f, Crown: 0),
                new(-0.5f, Floor: 0.34f, Belt: 0.92f, HalfWidth: 0.78f, Crown: -0.1f),
                new(0.6f, Floor: 0.34f, Belt: 0.9f, HalfWidth: 0.7f, Crown: 0.08f),
                new(1.5f, Floor: 0.4f, Belt: 0.76f, HalfWidth: 0.46f, Crown: 0.06f),
                new(1.95f, Floor: 0.48f, Belt: 0.62f, HalfWidth: 0.34f, Crown: 0.02f))
            .OnDeck(Trim.Black, (0, -0.5f), (0, 0.42f), (0.36f, 0.42f), (0.4f, -0.5f))
            .Block(orange, new(0.24f, 1.06f, -0.42f), new(0.36f, 0.56f, 0.14f))
            .Tube(Trim.Plastic, 0.055f, new(0.56f, 0.88f, 0.78f), new(0.48f, 1.56f, 0.2f), new(0.5f, 1.6f, -0.62f), new(0.44f, 0.86f, -1.66f))
            .Tube(Trim.Plastic, 0.055f, new(0, 1.6f, -0.62f), new(0.5f, 1.6f, -0.62f), new(0.66f, 0.9f, -0.52f))
            .Block(livery.Paint, new(0.26f, 1.63f, -0.2f), new(0.52f, 0.06f, 0.92f))
            .Lamp(Trim.Headlight, new(0.14f, 1.74f, 0.24f), 0.095f)
            .Lamp(Trim.Headlight, new(0.4f, 1.74f, 0.24f), 0.095f)
            .Lamp(Trim.Headlight, new(0.34f, 0.86f, 1.55f), 0.13f)
            .Block(Trim.Steel, new(0.17f, 1.02f, -1.22f), new(0.3f, 0.3f, 0.7f))
            .Block(Color.Hex(0xE5383B), new(0.19f, 1.2f, -1.22f), new(0.2f, 0.08f, 0.62f))
            .Tube(Trim.Plastic, 0.04f, new(0.4f, 0.5f, 1.05f), new(0.76f, 0.41f, 1.38f), new(0.3f, 0.52f, 1.65f))
            .Tube(orange, 0.06f, new(0.4f, 0.8f, 1.3f), new(0.72f, 0.44f, 1.38f))
            .Tube(orange, 0.075f, new(0.42f, 1.2f, -1.2f), new(0.66f, 0.52f, -1.2f))
            .Tube(Trim.Plastic, 0.05f, new(0, 0.5f, 2.08f), new(0.44f, 0.5f, 2.04f), new(0.34f, 0.5f, 1.7f))
            .Wing(livery.Paint, orange, z: -1.66f, y: 1.46f, halfWidth: 0.74f)
            .OnTail(Trim.Black, (0, 0.44f), (0.56f, 0.8f))
            .Lamp(Trim.Taillight, new(0.44f, 0.96f, -1.72f), 0.1f, facesBack: true)
            .Exhaust(0.2f, 0.68f, radius: 0.1f)
            .OnSide(Trim.White, (-0.3f, 0.56f), (-0.3f, 0.8f), (0.34f, 0.8f), (0.2f, 0.56f))
            .Build();
    }
}
