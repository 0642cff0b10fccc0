/*
 * Describes a rally car in two body colours, with a cabin that keeps the default glass
 * proportions. Its parts are laid out around the wheels and roof by literal coordinates, and
 * neighbouring white and orange shapes are drawn separately, so their gaps depend on matching
 * numbers.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>A works saloon: lamp pod, roof scoop, mud flaps and a tall wing.</summary>
internal static class RallyCar
{
    public static CarModel Build()
    {
        var (blue, orange) = (Color.Hex(0x1F62FF), Color.Hex(0xFF7A1F));
        // Shared by both axles; the rear tyre's back edge at -1.2 - 0.39 = -1.59 is what the mud
        // flaps have to clear.
        var wheel = new WheelStyle(Radius: 0.39f, Width: 0.33f, Trim.White, Spokes: 9) { Lip = orange };
        // The flaps start at z -1.69, 0.1 behind the tyre. With the default Quarter and Post, the
        // side glass begins at -1.46 + 0.14 * 2.22 = -1.15 along the foot and is divided at -0.44.
        // The scoop spans heights 1.47 to 1.6, so it cuts into the roof at 1.5 and does not float.
        // White and orange side bars share a lean of 0.24 to stay parallel, and the bonnet stripes
        // keep a gap of 0.04 at both ends.
        return new Coachwork(
                new Livery(blue) { Roof = Trim.White },
                wheel.At(1.24f, outerX: 1),
                wheel.At(-1.2f, outerX: 1),
                new(-1.96f, Floor: 0.34f, Belt: 1.04f, HalfWidth: 0.89f, Crown: 0.02f),
                new(-1.2f, Floor: 0.26f, Belt: 1.06f, HalfWidth: 0.97f, Crown: 0.02f),
                new(0.2f, Floor: 0.26f, Belt: 0.99f, HalfWidth: 0.9f),
                new(1.24f, Floor: 0.26f, Belt: 0.98f, HalfWidth: 0.97f, Crown: 0.03f),
                new(1.92f, Floor: 0.24f, Belt: 0.82f, HalfWidth: 0.89f, Crown: 0.03f) { Bow = 0.18f, Rake = 0.1f })
            .Cabin(new(Rear: (-1.46f, -0.9f), Front: (0.14f, 0.76f), Height: 1.5f, RoofHalfWidth: 0.6f))
            .Slab(orange, (0, 0.17f), Outline((-0.4f, 1.49f), (0.06f, 1.6f), (0.1f, 1.47f)))
            .Wing(Trim.White, orange, z: -2.12f, y: 1.46f, halfWidth: 0.86f)
            .Slab(orange, (0.68f, 1), Bar((-1.72f, -1.69f), (0.1f, 0.4f), lean: 0.03f))
            .OnTop(Trim.White, Outline((0, 0.85f), (0, 2), (0.2f, 2), (0.44f, 0.85f)))
            .OnTop(orange, Outline((0.48f, 0.85f), (0.24f, 2), (0.31f, 2), (0.58f, 0.85f)))
            .OnSide(Trim.White, Bar((-0.4f, 0.44f), (0.38f, 0.92f), lean: 0.24f))
            .OnSide(orange, Bar((-0.62f, -0.46f), (0.38f, 0.92f), lean: 0.24f))
            .OnSide(Trim.Black, Bar((-0.04f, 0.06f), (0.5f, 0.8f), lean: 0.13f), Bar((0.14f, 0.24f), (0.5f, 0.8f), lean: 0.13f))
            .OnNose(Trim.Black, Outline((0, 0.3f), (0, 0.52f), (0.46f, 0.52f), (0.58f, 0.3f)), Bar((0, 0.85f), (0.58f, 0.73f)))
            .OnNose(Trim.Headlight, Outline((0.54f, 0.6f), (0.52f, 0.69f), (0.82f, 0.71f), (0.82f, 0.62f)))
            .Lamp(Trim.FogLight, Trim.Black, new(0.125f, 0.76f, 2.14f), 0.1f)
            .Lamp(Trim.FogLight, Trim.Black, new(0.37f, 0.75f, 2.12f), 0.1f)
            .Splitter(orange)
            .OnTail(Trim.Black, Bar((0, 0.89f), (0.75f, 0.95f)), Outline((0, 0.34f), (0, 0.54f), (0.62f, 0.54f), (0.72f, 0.34f)))
            .OnTail(Trim.Taillight, Bar((0.26f, 0.38f), (0.78f, 0.92f), lean: 0.07f), Bar((0.42f, 0.77f), (0.78f, 0.92f), lean: 0.07f))
            .OnTail(Trim.Filament, Bar((0.52f, 0.74f), (0.83f, 0.87f)))
            .OnTail(Trim.White, Bar((0, 0.22f), (0.59f, 0.7f)))
            .Exhaust(0.46f, 0.42f, radius: 0.1f)
            .Build();
    }
}
