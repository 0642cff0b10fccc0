/*
 * Describes a low racer whose body is higher at the sides than in the middle, with a narrow cabin
 * set between. Sunken sections make the raised wings, while the fin, rear wing and light strips
 * are separate shapes that have to agree in position with one another and with the body.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>An endurance racer: a bubble sunk between tall wings, a fin, and lines of light.</summary>
internal static class Prototype
{
    public static CarModel Build()
    {
        var (paint, graphite) = (Color.Hex(0x12E0AC), Color.Hex(0x2C3350));
        // The rear copy takes a radius of 0.38 and a width of 0.34 but keeps this twist and neon
        // lip, so the lights on the two axles match.
        var wheel = new WheelStyle(Radius: 0.36f, Width: 0.28f, Trim.White, Spokes: 5, RimShare: 0.8f)
        {
            Twist = 28,
            Lip = Trim.Neon,
        };
        // At z 1.56 the belt is 0.87 and Crown -0.28, so the middle lies at 0.59 between the front
        // wings. Width 0.58 keeps the cabin's foot well inside the body, and Bow 0.36 brings the
        // middle of the windscreen's foot to 0.76 + 0.36 = 1.12, while its top gets half the bow
        // and reaches 0.32. The red strip at z -2.38 to -2.35 follows the rear wing's z of -2.36
        // and height of 1.3; move them together.
        return new Coachwork(
                new Livery(paint) { Sill = Trim.Black, Pillars = graphite, Roof = Trim.White },
                wheel.At(1.3f, outerX: 1.03f),
                (wheel with { Radius = 0.38f, Width = 0.34f }).At(-1.34f, outerX: 1.05f),
                new(-2.14f, Floor: 0.26f, Belt: 0.88f, HalfWidth: 1, Crown: -0.12f) { Bow = 0.06f, Rake = 0 },
                new(-1.2f, Floor: 0.12f, Belt: 0.95f, HalfWidth: 1.03f, Crown: -0.14f),
                new(-0.5f, Floor: 0.12f, Belt: 0.72f, HalfWidth: 0.96f, Crown: 0.02f),
                new(0.55f, Floor: 0.12f, Belt: 0.66f, HalfWidth: 0.93f, Crown: 0.04f),
                new(1.05f, Floor: 0.12f, Belt: 0.89f, HalfWidth: 1.01f, Crown: -0.2f),
                new(1.56f, Floor: 0.12f, Belt: 0.87f, HalfWidth: 1.01f, Crown: -0.28f),
                new(2.06f, Floor: 0.12f, Belt: 0.48f, HalfWidth: 0.95f, Crown: -0.1f) { Bow = 0.26f, Rake = 0.08f })
            .Cabin(new(Rear: (-1.3f, -0.4f), Front: (0.14f, 0.76f), Height: 1.16f, RoofHalfWidth: 0.38f) { Width = 0.58f, Bow = 0.36f })
            .Slab(Trim.White, (0, 0.02f), Outline((-0.2f, 1.14f), (-0.6f, 1.24f), (-2, 1.24f), (-2, 0.74f), (-1.2f, 0.8f)))
            .Wing(graphite, paint, z: -2.36f, y: 1.3f, halfWidth: 1, chord: 0.5f)
            .Slab(Trim.Taillight, (0, 0.98f), Bar((-2.38f, -2.35f), (1.265f, 1.305f)))
            .OnTop(graphite, Bar((0, 0.48f), (0.6f, 2.3f)), Bar((0, 0.5f), (-2.2f, -1.2f)))
            .OnTop(Trim.White, Outline((0, 1), (0, 2.24f), (0.06f, 2.24f), (0.24f, 1)))
            .OnTop(Trim.Black, Outline((0.6f, 2.12f), (0.82f, 2.08f), (0.86f, 1.62f), (0.72f, 1.66f)))
            .OnTop(Trim.Xenon, Outline((0.65f, 2.08f), (0.8f, 2.05f), (0.83f, 1.68f), (0.78f, 1.7f)))
            .OnSide(graphite, Outline((-0.84f, 0.2f), (-0.8f, 0.66f), (0.76f, 0.46f), (0.8f, 0.2f)))
            .OnSide(Trim.Neon, Bar((-0.72f, 0.68f), (0.26f, 0.31f), lean: 0.04f))
            .OnNose(Trim.Black, Bar((0, 0.86f), (0.16f, 0.3f)))
            .OnNose(Trim.Neon, Bar((0, 0.8f), (0.23f, 0.26f)))
            .Splitter(graphite)
            .OnTail(Trim.Black, Outline((0, 0.26f), (0, 0.7f), (0.93f, 0.8f), (0.93f, 0.26f)))
            .OnTail(Trim.Taillight, Bar((0.82f, 0.9f), (0.42f, 0.75f)))
            .OnTail(Trim.Taillight, Outline((0.44f, 0.62f), (0.44f, 0.67f), (0.82f, 0.75f), (0.82f, 0.68f)))
            .OnTail(Trim.Neon, Bar((0, 0.74f), (0.4f, 0.425f)))
            .Diffuser(Trim.Steel, 0.13f, 0.16f, 0.44f, 0.72f)
            .Exhaust(0.2f, 0.56f, radius: 0.1f)
            .Build();
    }
}
