/*
 * Describes a short car with an upright tail, using one wheel style and the same distance from the
 * middle to either axle. The sections carry the cabin, and the lamps, stripes and bumper shapes
 * are set against both by literal coordinates.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>Short, tall and cheerful.</summary>
internal static class Hatchback
{
    public static CarModel Build()
    {
        var paint = Color.Hex(0xFF4F26);
        // Used unchanged for both axles. With radius 0.38 at z 1.12 and -1.12, the tyres leave
        // -0.74 to 0.74 free, and the door from -0.46 to 0.56 has to stay within that.
        var wheel = new WheelStyle(Radius: 0.38f, Width: 0.3f, Trim.White, Spokes: 5);
        // The rear window's foot at -1.68 is 0.06 ahead of the last section, and the glass leans
        // 0.34 along z, which makes the tail steep. The roof ends at -1.34 and the spoiler slab
        // runs on to -1.64, so it overhangs the glass by 0.3; a change to Height needs the slab's
        // heights of 1.49 to 1.6 changed too.
        return new Coachwork(
                new Livery(paint) { Arches = Trim.Plastic },
                wheel.At(1.12f),
                wheel.At(-1.12f),
                new(-1.74f, Floor: 0.28f, Belt: 1.04f, HalfWidth: 0.88f, Crown: 0.02f) { Rake = 0.08f },
                new(-1.12f, Floor: 0.22f, Belt: 1.06f, HalfWidth: 0.94f, Crown: 0.02f),
                new(0.7f, Floor: 0.22f, Belt: 0.98f, HalfWidth: 0.92f),
                new(1.3f, Floor: 0.22f, Belt: 0.96f, HalfWidth: 0.93f),
                new(1.74f, Floor: 0.22f, Belt: 0.84f, HalfWidth: 0.86f, Crown: 0.03f) { Bow = 0.2f, Rake = 0.13f })
            .Cabin(new(Rear: (-1.68f, -1.34f), Front: (0.14f, 0.72f), Height: 1.58f, RoofHalfWidth: 0.64f) { Quarter = 0.16f })
            .Slab(Trim.Plastic, (0, 0.6f), Outline((-1.2f, 1.57f), (-1.64f, 1.6f), (-1.62f, 1.55f), (-1.3f, 1.49f)))
            .OnTop(Trim.White, Bar((0, 0.22f), (-1.3f, 1.86f)))
            .Door(-0.46f, 0.56f)
            .OnSide(Trim.White, Outline((-0.6f, 0.4f), (-0.56f, 0.58f), (0.56f, 0.43f), (0.56f, 0.4f)))
            .OnNose(Trim.Black, Bar((0, 0.4f), (0.62f, 0.69f)), Outline((0.34f, 0.6f), (0.4f, 0.76f), (0.84f, 0.86f), (0.82f, 0.58f)))
            .OnNose(Trim.Headlight, Outline((0.41f, 0.63f), (0.45f, 0.74f), (0.8f, 0.81f), (0.78f, 0.62f)))
            .OnNose(Trim.Black, Outline((0, 0.3f), (0, 0.49f), (0.4f, 0.49f), (0.5f, 0.3f)))
            .OnNose(Trim.Amber, Bar((0.56f, 0.74f), (0.38f, 0.44f)))
            .Splitter(Trim.Plastic)
            .OnTail(Trim.Black, Bar((0, 0.88f), (0.74f, 0.94f)), Outline((0, 0.28f), (0, 0.52f), (0.6f, 0.52f), (0.72f, 0.28f)))
            .OnTail(Trim.Taillight, Outline((0.42f, 0.77f), (0.34f, 0.91f), (0.82f, 0.91f), (0.82f, 0.77f)))
            .OnTail(Trim.Filament, Bar((0.52f, 0.72f), (0.82f, 0.86f)))
            .OnTail(Trim.White, Bar((0, 0.22f), (0.57f, 0.69f)))
            .Exhaust(0.44f, 0.38f)
            .Build();
    }
}
