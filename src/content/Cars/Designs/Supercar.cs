/*
 * Describes a wedge-shaped car with a low nose, a high tail and a dark cabin. Roof and pillars are
 * both black in the livery, so with the glass they read as one canopy. The sections and cabin set
 * the form, and the louvres, intakes and lamps are laid over it by literal coordinates.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>A wedge with a black canopy far forward and its engine under louvres.</summary>
internal static class Supercar
{
    public static CarModel Build()
    {
        var paint = Color.Hex(0xFF2476);
        // The front wheel; the rear copy is larger and wider, at 0.4 and 0.42, and keeps the gold,
        // twist and spokes.
        var wheel = new WheelStyle(Radius: 0.36f, Width: 0.32f, Trim.Gold, Spokes: 7, RimShare: 0.8f) { Twist = 16, SpokeShare = 0.28f };
        // The belt falls from 1.01 at the rear axle to 0.53 at the nose, with a rise to 0.89 near
        // the front axle for the wing. The windscreen's foot is at z 0.86 in the corners and 0.86
        // + 0.32 = 1.18 in the middle. Louvres are 0.1 long and step by 0.18, leaving gaps of
        // 0.08; they have to end behind the rear glass, whose middle reaches back to -1.2 - 0.4 *
        // 0.32 = -1.33.
        return new Coachwork(
                new Livery(paint) { Sill = Trim.Black, Roof = Trim.Black, Pillars = Trim.Black },
                wheel.At(1.24f, outerX: 0.99f),
                (wheel with { Radius = 0.4f, Width = 0.42f }).At(-1.3f, outerX: 1.04f),
                new(-2, Floor: 0.26f, Belt: 0.95f, HalfWidth: 0.95f, Crown: -0.02f) { Bow = 0.16f, Rake = 0 },
                new(-1.3f, Floor: 0.15f, Belt: 1.01f, HalfWidth: 1.02f, Crown: -0.05f),
                new(0.3f, Floor: 0.15f, Belt: 0.8f, HalfWidth: 0.9f, Crown: 0),
                new(1.2f, Floor: 0.15f, Belt: 0.89f, HalfWidth: 0.97f, Crown: -0.12f),
                new(1.62f, Floor: 0.15f, Belt: 0.76f, HalfWidth: 0.95f, Crown: -0.1f),
                new(1.98f, Floor: 0.15f, Belt: 0.53f, HalfWidth: 0.88f, Crown: -0.05f) { Bow = 0.3f, Rake = 0.05f })
            .Cabin(new(Rear: (-1.2f, -0.56f), Front: (0.1f, 0.86f), Height: 1.23f, RoofHalfWidth: 0.5f) { Width = 0.76f, Bow = 0.32f })
            .Wing(Trim.Plastic, Trim.Gold, z: -2.24f, y: 1.3f, halfWidth: 0.96f)
            .OnTop(Trim.Black, Bar((0, 0.42f), (-1.86f, -1.76f)).Repeated(3, (0, 0.18f)))
            .OnTop(Trim.Black, Outline((0, 1.1f), (0, 1.9f), (0.1f, 1.9f), (0.38f, 1.1f)))
            .OnNose(Trim.Black, Outline((0.34f, 0.46f), (0.5f, 0.59f), (0.9f, 0.7f), (0.86f, 0.48f)))
            .OnNose(Trim.Xenon, Outline((0.43f, 0.49f), (0.52f, 0.56f), (0.86f, 0.65f), (0.83f, 0.52f)))
            .OnSide(Trim.Black, Outline((-0.72f, 0.3f), (-0.78f, 0.8f), (0.36f, 0.6f), (-0.3f, 0.32f)))
            .OnSide(Trim.Gold, Bar((-0.74f, 0.72f), (0.22f, 0.26f)))
            .OnNose(Trim.Black, Outline((0.28f, 0.2f), (0.42f, 0.39f), (0.82f, 0.42f), (0.8f, 0.2f)))
            .OnNose(Trim.Black, Outline((0, 0.2f), (0, 0.32f), (0.28f, 0.32f), (0.2f, 0.2f)))
            .Splitter(Trim.Gold)
            .OnTail(Trim.Black, Outline((0, 0.52f), (0, 0.88f), (0.92f, 0.88f), (0.88f, 0.64f), (0.3f, 0.52f)))
            .OnTail(Trim.Black, Outline((0, 0.26f), (0, 0.44f), (0.74f, 0.48f), (0.86f, 0.26f)))
            .OnTail(Trim.Taillight, Bar((0.3f, 0.84f), (0.79f, 0.85f), lean: 0.04f), Bar((0.5f, 0.8f), (0.69f, 0.75f), lean: 0.04f))
            .Diffuser(Trim.Gold, 0.18f, 0.14f, 0.42f, 0.68f)
            .Exhaust(0.13f, 0.68f, radius: 0.105f)
            .Build();
    }
}
