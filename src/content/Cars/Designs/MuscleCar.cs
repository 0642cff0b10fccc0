using Content.Cars.Kit;
using Engine.Interface;

namespace Content.Cars.Designs;

/// <summary>All bonnet, with a blower through it and fat rear tyres.</summary>
internal static class MuscleCar
{
    public static CarModel Build()
    {
        var wheel = new WheelStyle(Radius: 0.37f, Width: 0.3f, Trim.Chrome, Spokes: 5, RimShare: 0.64f);
        var paint = Color.Hex(0x8A35F0);
        var livery = new Livery(paint, Trim.White, StripeFrom: 0.05f, StripeTo: 0.3f) { Arch = paint, Sill = paint.Shaded(0.6f) };
        return new Coachwork(
                livery,
                wheel.At(1.4f),
                (wheel with { Radius = 0.43f, Width = 0.42f }).At(-1.24f, outerX: 1.01f),
                new(-2.16f, Floor: 0.46f, Belt: 1.06f, HalfWidth: 0.88f, Crown: 0.02f),
                new(-1.85f, Floor: 0.3f, Belt: 1.03f, HalfWidth: 0.95f, Crown: 0.02f),
                new(-1, Floor: 0.25f, Belt: 1.06f, HalfWidth: 0.97f, Crown: 0),
                new(-0.4f, Floor: 0.24f, Belt: 0.95f, HalfWidth: 0.91f),
                new(1.95f, Floor: 0.24f, Belt: 0.9f, HalfWidth: 0.93f),
                new(2.18f, Floor: 0.34f, Belt: 0.86f, HalfWidth: 0.88f, Crown: 0.03f))
            .Cabin(rear: (-1.62f, -0.8f), front: (-0.02f, 0.5f), height: 1.4f, roofHalfWidth: 0.62f, pillars: 0.36f)
            .Block(Trim.Steel, new(0.1f, 1.03f, 1.2f), new(0.2f, 0.14f, 0.56f))
            .Block(Trim.Chrome, new(0.13f, 1.17f, 1.24f), new(0.26f, 0.15f, 0.44f))
            .Lamp(Color.Hex(0xF52A45), new(0.12f, 1.17f, 1.46f), 0.06f)
            .Block(Trim.Black, new(0.42f, 1.12f, -2.14f), new(0.84f, 0.12f, 0.07f))
            .OnTail(Trim.Black, (0, 0.82f), (0.74f, 0.98f))
            .Lamp(Trim.Taillight, new(0.68f, 0.86f, -2.17f), 0.095f, facesBack: true)
            .Lamp(Trim.Taillight, new(0.42f, 0.86f, -2.17f), 0.095f, facesBack: true)
            .Block(Trim.Chrome, new(0.45f, 0.63f, -2.18f), new(0.9f, 0.11f, 0.14f))
            .Exhaust(0.56f, 0.45f, radius: 0.1f)
            .OnNose(Trim.Black, (0, 0.82f), (0.56f, 0.8f))
            .Lamp(Trim.Headlight, new(0.69f, 0.68f, 2.19f), 0.095f)
            .Lamp(Trim.Headlight, new(0.46f, 0.68f, 2.19f), 0.08f)
            .Block(Trim.Chrome, new(0.45f, 0.48f, 2.2f), new(0.9f, 0.1f, 0.14f))
            .Tube(Trim.Chrome, 0.06f, new(0.94f, 0.29f, 0.85f), new(0.96f, 0.29f, -0.62f))
            .OnSide(Trim.Black, (-0.36f, 0.6f), (-0.38f, 0.8f), (-0.1f, 0.74f), (-0.1f, 0.66f))
            .Build();
    }
}
