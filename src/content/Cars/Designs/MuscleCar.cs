/*
 * Describes a long-bonneted car with larger wheels behind than in front. Several features are made
 * of separate pieces that meet by matching numbers, such as the stack on the bonnet and the gold
 * stripes that carry on down the tail, so those pieces have to be changed together.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>All bonnet, with a blower through it and fat rear tyres.</summary>
internal static class MuscleCar
{
    public static CarModel Build()
    {
        var paint = Color.Hex(0x8F35F5);
        // The rear wheel is a copy with radius 0.44 and width 0.42; its chrome, spokes and rim
        // share come from here.
        var wheel = new WheelStyle(Radius: 0.37f, Width: 0.3f, Trim.Chrome, Spokes: 5, RimShare: 0.66f);
        // The bonnet stack is built upwards: the plastic base ends at 1.1, where the chrome part
        // starts, and the red lamps sit at z 1.49, just ahead of its front at 1.48. The stripes on
        // top and tail both span x 0.06 to 0.3 so that they line up. Grille bars are 0.03 wide and
        // step by 0.11, leaving gaps of 0.08. The side pipe runs from z 0.88 to -0.6, between tyre
        // edges at 1.01 and -0.78.
        return new Coachwork(
                new Livery(paint) { Sill = paint.Shaded(0.6f) },
                wheel.At(1.38f),
                (wheel with { Radius = 0.44f, Width = 0.42f }).At(-1.22f, outerX: 1.03f),
                new(-2.08f, Floor: 0.44f, Belt: 1.07f, HalfWidth: 0.9f, Crown: 0.02f) { Bow = 0.07f, Rake = 0 },
                new(-1.2f, Floor: 0.26f, Belt: 1.12f, HalfWidth: 0.99f, Crown: -0.03f),
                new(-0.4f, Floor: 0.23f, Belt: 0.97f, HalfWidth: 0.91f),
                new(1.4f, Floor: 0.22f, Belt: 0.95f, HalfWidth: 0.94f),
                new(2.08f, Floor: 0.28f, Belt: 0.88f, HalfWidth: 0.9f, Crown: 0.03f) { Rake = -0.03f })
            .Cabin(new(Rear: (-1.56f, -0.82f), Front: (-0.06f, 0.38f), Height: 1.44f, RoofHalfWidth: 0.62f) { Quarter = 0.26f })
            .OnTop(Trim.Gold, Bar((0.06f, 0.3f), (-2.2f, 2.3f)))
            .Slab(Trim.Plastic, (0, 0.2f), Bar((0.9f, 1.46f), (0.98f, 1.1f)))
            .Slab(Trim.Chrome, (0, 0.24f), Outline((0.96f, 1.1f), (1.06f, 1.2f), (1.48f, 1.26f), (1.48f, 1.1f)))
            .Lamp(Trim.Red, Trim.Black, new(0.11f, 1.18f, 1.49f), 0.06f)
            .Slab(Trim.Black, (0, 0.8f), Outline((-1.9f, 1.08f), (-2.2f, 1.24f), (-2.14f, 1.06f)))
            .Door(-0.56f, 0.56f)
            .OnSide(Trim.Gold, Outline((-0.62f, 0.5f), (-0.62f, 0.62f), (0.84f, 0.52f), (0.84f, 0.5f)))
            .Tube(Trim.Chrome, 0.065f, new(0.82f, 0.29f, 0.88f), new(0.94f, 0.28f, 0.7f), new(0.96f, 0.28f, -0.6f))
            .OnNose(Trim.Black, Bar((0, 0.85f), (0.55f, 0.8f)))
            .OnNose(Trim.Chrome, Bar((0.03f, 0.06f), (0.58f, 0.77f)).Repeated(3, (0.11f, 0)))
            .OnNose(Trim.Headlight, Outline((0.36f, 0.76f), (0.81f, 0.76f), (0.81f, 0.6f), (0.54f, 0.6f)))
            .FrontBumper(Trim.Chrome, (0.41f, 0.5f))
            .Splitter(Trim.Black)
            .OnTail(Trim.Black, Bar((0, 0.85f), (0.73f, 0.98f)))
            .OnTail(Trim.Taillight, Outline((0.14f, 0.94f), (0.81f, 0.94f), (0.81f, 0.77f), (0.56f, 0.77f)))
            .OnTail(Trim.Filament, Disc(0.67f, 0.86f, 0.05f, sides: 6))
            .OnTail(Trim.Gold, Bar((0.06f, 0.3f), (0.99f, 1.1f)))
            .RearBumper(Trim.Chrome, (0.56f, 0.66f))
            .Exhaust(0.54f, 0.44f, radius: 0.1f)
            .Build();
    }
}
