/*
 * Describes a low car whose rear window slopes over a long stretch of the body. The sections fix
 * the body's outline, the cabin stands on them, and panels, lamps and trim are then placed by
 * literal coordinates. Moving a section or the cabin therefore means checking the shapes near it.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>A long nose and a fastback, low and rounded.</summary>
internal static class Coupe
{
    public static CarModel Build()
    {
        var paint = Color.Hex(0x12C2FF);
        // Both axles share this style; they differ in outerX, which sets the rear wheels 0.03
        // further out.
        var wheel = new WheelStyle(Radius: 0.38f, Width: 0.34f, Trim.Chrome, Spokes: 10, RimShare: 0.78f) { SpokeShare = 0.3f };
        // The sections are widest at the axles, 0.99 and 0.96, with a waist of 0.89 between them,
        // so an axle moved along z leaves its bulge behind. The rear glass leans 0.9 along z, from
        // -1.64 to -0.74. Quarter 0.24 starts the side glass at -1.64 + 0.24 * 2.12 = -1.13 along
        // the foot, where the default 0.14 would give -1.34. Lenses are drawn inside black
        // surrounds: the tail strip ends at 0.83 and its panel at 0.88.
        return new Coachwork(
                new Livery(paint) { Roof = Trim.Plastic },
                wheel.At(1.24f, outerX: 0.98f),
                wheel.At(-1.24f, outerX: 1.01f),
                new(-1.94f, Floor: 0.28f, Belt: 0.92f, HalfWidth: 0.88f, Crown: 0.03f) { Bow = 0.2f, Rake = 0.03f },
                new(-1.24f, Floor: 0.18f, Belt: 1, HalfWidth: 0.99f, Crown: 0),
                new(-0.2f, Floor: 0.18f, Belt: 0.88f, HalfWidth: 0.89f),
                new(1.24f, Floor: 0.18f, Belt: 0.93f, HalfWidth: 0.96f, Crown: -0.03f),
                new(1.66f, Floor: 0.18f, Belt: 0.82f, HalfWidth: 0.93f, Crown: 0),
                new(1.96f, Floor: 0.18f, Belt: 0.65f, HalfWidth: 0.84f, Crown: 0.02f) { Bow = 0.28f, Rake = 0.1f })
            .Cabin(new(Rear: (-1.64f, -0.74f), Front: (-0.12f, 0.48f), Height: 1.35f, RoofHalfWidth: 0.55f) { Quarter = 0.24f })
            .Wing(paint, Trim.Plastic, z: -2.14f, y: 1.16f, halfWidth: 0.76f, chord: 0.3f)
            .OnTop(Trim.White, Bar((0.05f, 0.2f), (-2.1f, 2.14f)))
            .OnTop(Trim.Black, Outline((0.44f, 2.08f), (0.7f, 1.99f), (0.8f, 1.6f), (0.58f, 1.76f)))
            .OnTop(Trim.Xenon, Outline((0.5f, 2.03f), (0.68f, 1.97f), (0.76f, 1.68f), (0.61f, 1.8f)))
            .Door(-0.62f, 0.42f)
            .OnSide(Trim.Black, Outline((0.5f, 0.42f), (0.52f, 0.7f), (0.72f, 0.72f), (0.6f, 0.42f)))
            .OnNose(Trim.Black, Outline((0, 0.25f), (0, 0.52f), (0.34f, 0.52f), (0.48f, 0.38f), (0.42f, 0.25f)))
            .OnNose(Trim.Black, Outline((0.54f, 0.25f), (0.6f, 0.42f), (0.78f, 0.46f), (0.76f, 0.25f)))
            .OnNose(Trim.Chrome, Bar((0, 0.4f), (0.37f, 0.4f)))
            .Splitter(Trim.Plastic)
            .OnTail(Trim.Black, Bar((0, 0.88f), (0.67f, 0.85f)), Outline((0, 0.28f), (0, 0.5f), (0.66f, 0.5f), (0.78f, 0.28f)))
            .OnTail(Trim.Taillight, Bar((0, 0.83f), (0.78f, 0.82f)), Outline((0.44f, 0.78f), (0.83f, 0.78f), (0.83f, 0.7f), (0.54f, 0.7f)))
            .OnTail(Trim.Filament, Bar((0.56f, 0.76f), (0.745f, 0.78f)))
            .OnTail(Trim.White, Bar((0, 0.2f), (0.53f, 0.63f)))
            .Diffuser(Trim.Steel, 0.16f, 0.08f, 0.26f)
            .Exhaust(0.5f, 0.39f)
            .Build();
    }
}
