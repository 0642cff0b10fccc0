/*
 * Describes a tall car with an open load bed behind a short cabin. The bed is not a separate part:
 * it comes from body sections whose decks are sunk, with close neighbours forming its end walls.
 * The roll bar, lamps and load are then placed in and above it by literal coordinates.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>High on its knobbly tyres, with a roll bar and a row of lamps.</summary>
internal static class Pickup
{
    public static CarModel Build()
    {
        var (paint, orange) = (Color.Hex(0xFFC21F), Color.Hex(0xFF6A1F));
        // One style serves both axles, so a larger radius raises both hubs and needs the arches
        // and bumpers checked at either end.
        var wheel = new WheelStyle(Radius: 0.48f, Width: 0.38f, Trim.Chrome, Spokes: 6, RimShare: 0.58f) { IsKnobbly = true };
        // Crown -0.26 puts the bed at 1.28 - 0.26 = 1.02, and the red load starts at 1 so that no
        // gap shows beneath it. The sections at -0.56 and -0.52 differ in Crown alone; the 0.04
        // between them makes the bed's front wall, and spreading them apart would turn it into a
        // ramp. The cabin's foot at -0.46 has to stay ahead of that wall. Post 0.3 divides the
        // side glass at -0.46 + 0.3 * 1.38 = -0.05 along the foot. The lamps sit 0.11 above the
        // roll bar's centre line.
        return new Coachwork(
                new Livery(paint) { Arches = Trim.Plastic },
                wheel.At(1.3f, outerX: 1.02f),
                wheel.At(-1.24f, outerX: 1.02f),
                new(-2.06f, Floor: 0.54f, Belt: 1.28f, HalfWidth: 0.92f, Crown: 0) { Bow = 0.04f, Rake = 0.02f },
                new(-1.96f, Floor: 0.5f, Belt: 1.28f, HalfWidth: 0.94f, Crown: -0.26f),
                new(-0.56f, Floor: 0.44f, Belt: 1.28f, HalfWidth: 0.94f, Crown: -0.26f),
                new(-0.52f, Floor: 0.44f, Belt: 1.28f, HalfWidth: 0.94f, Crown: 0),
                new(1.2f, Floor: 0.44f, Belt: 1.24f, HalfWidth: 0.95f, Crown: 0.08f),
                new(2, Floor: 0.48f, Belt: 1.17f, HalfWidth: 0.91f, Crown: 0.05f))
            .Cabin(new(Rear: (-0.46f, -0.38f), Front: (0.48f, 0.92f), Height: 1.86f, RoofHalfWidth: 0.68f) { Post = 0.3f, Bow = 0.14f })
            .OnTop(Trim.Plastic, Bar((0, 0.76f), (-1.97f, -0.56f)), Outline((0, 1.05f), (0, 1.96f), (0.3f, 1.96f), (0.42f, 1.05f)))
            .Slab(Trim.Black, (0, 0.22f), Outline((1.15f, 1.3f), (1.62f, 1.39f), (1.66f, 1.26f)))
            .Tube(Trim.Chrome, 0.065f, new(0, 1.94f, -0.64f), new(0.58f, 1.94f, -0.64f), new(0.76f, 1.24f, -0.64f))
            .Tube(Trim.Chrome, 0.05f, new(0.58f, 1.92f, -0.66f), new(0.78f, 1.26f, -1.5f))
            .Lamp(Trim.FogLight, Trim.Black, new(0.15f, 2.05f, -0.56f), 0.1f)
            .Lamp(Trim.FogLight, Trim.Black, new(0.43f, 2.05f, -0.56f), 0.1f)
            .Slab(Trim.Red, (0, 0.46f), Outline((-1.15f, 1), (-1.15f, 1.26f), (-1.08f, 1.34f), (-0.72f, 1.34f), (-0.72f, 1)))
            .Slab(Trim.Black, (0.24f, 0.31f), Bar((-1.16f, -0.7f), (1, 1.35f)))
            .OnSide(Trim.Plastic, Bar((-0.62f, -0.3f), (0.6f, 1.2f), lean: 0.36f))
            .OnSide(orange, Bar((-0.24f, -0.04f), (0.6f, 1.2f), lean: 0.36f), Bar((0.02f, 0.1f), (0.6f, 1.2f), lean: 0.36f))
            .Slab(Trim.Steel, (0.86f, 1.02f), Bar((-0.58f, 0.64f), (0.4f, 0.45f)))
            .OnNose(Trim.Black, Bar((0, 0.85f), (0.76f, 1.07f)))
            .OnNose(Trim.Chrome, Bar((0, 0.46f), (0.83f, 0.87f)), Bar((0, 0.46f), (0.95f, 0.99f)))
            .OnNose(Trim.Headlight, Bar((0.52f, 0.8f), (0.89f, 1.03f)))
            .OnNose(Trim.Amber, Bar((0.52f, 0.8f), (0.8f, 0.86f)))
            .FrontBumper(Trim.Chrome, (0.52f, 0.69f), reach: 0.1f)
            .OnTail(Trim.Black, Bar((0, 0.58f), (0.9f, 1.14f)), Bar((0.64f, 0.9f), (0.78f, 1.19f)))
            .OnTail(orange, Outline((0, 0.93f), (0, 1.02f), (0.4f, 1.11f), (0.54f, 1.11f)))
            .OnTail(Trim.Taillight, Bar((0.67f, 0.86f), (0.92f, 1.16f)))
            .OnTail(Trim.Amber, Bar((0.67f, 0.86f), (0.81f, 0.89f)))
            .RearBumper(Trim.Chrome, (0.56f, 0.7f), reach: 0.1f)
            .Exhaust(0.46f, 0.46f)
            .Build();
    }
}
