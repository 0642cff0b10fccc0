/*
 * Describes one car as data: colours, wheels, body sections listed from tail to nose, and the
 * parts hung on them. CarModels runs Build when id 3 is first asked for and keeps the model. No
 * cabin is fitted here. Tubes and slabs with literal coordinates make the cage, seats and engine,
 * so they stay where they are when a wheel or section is moved.
 */
using Content.Cars.Kit;
using static Content.Cars.Kit.Shape;

namespace Content.Cars.Designs;

/// <summary>A narrow tub in a cage, its wheels and engine out in the open.</summary>
internal static class Buggy
{
    /// <summary>
    /// GetOrAdd runs its factory outside a lock, so two threads asking at once may both get here;
    /// one model is kept and the other dropped.
    /// </summary>
    public static CarModel Build()
    {
        var (paint, orange) = (Color.Hex(0x7BE02B), Color.Hex(0xFF8A1F));
        // Also the base of the rear wheel: the copy below changes radius and width, so an edit to
        // the spokes, tread or lip reaches both axles.
        var wheel = new WheelStyle(Radius: 0.41f, Width: 0.3f, Trim.Chrome, Spokes: 5, RimShare: 0.58f) { IsKnobbly = true, Lip = orange };
        // A negative Crown sinks the deck below the belt: at z -0.52 it lies at 0.98 - 0.2 = 0.78,
        // which is where the seat backs start. The two cage tubes meet at (0.5, 1.6, -0.62), so
        // that joint has to be moved in both. The front suspension tube bends at height 0.41 and z
        // 1.38, the front wheel's radius and axle, and the rear one runs at 0.52 and -1.2 for the
        // same reason.
        return new Coachwork(
                new Livery(paint),
                wheel.At(1.38f, outerX: 1),
                (wheel with { Radius = 0.52f, Width = 0.44f }).At(-1.2f, outerX: 1.06f),
                new(-1.7f, Floor: 0.5f, Belt: 0.98f, HalfWidth: 0.56f, Crown: 0) { Bow = 0.08f },
                new(-0.75f, Floor: 0.36f, Belt: 1.02f, HalfWidth: 0.58f, Crown: 0),
                new(-0.52f, Floor: 0.34f, Belt: 0.98f, HalfWidth: 0.82f, Crown: -0.2f),
                new(0.42f, Floor: 0.34f, Belt: 0.9f, HalfWidth: 0.74f, Crown: -0.14f),
                new(0.52f, Floor: 0.34f, Belt: 0.96f, HalfWidth: 0.72f, Crown: 0.1f),
                new(1.4f, Floor: 0.4f, Belt: 0.86f, HalfWidth: 0.54f, Crown: 0.06f),
                new(1.86f, Floor: 0.46f, Belt: 0.72f, HalfWidth: 0.46f, Crown: 0.02f))
            .OnTop(Trim.Black, Bar((0, 0.56f), (-0.6f, 0.52f)), Outline((0, 0.52f), (0, 1.9f), (0.1f, 1.9f), (0.22f, 0.52f)))
            .Slab(orange, (0.06f, 0.42f), Outline((-0.24f, 0.78f), (-0.42f, 1.24f), (-0.54f, 1.24f), (-0.44f, 0.78f)))
            .Slab(Trim.Plastic, (0.14f, 0.34f), Bar((-0.54f, -0.42f), (1.24f, 1.4f), lean: -0.03f))
            .Tube(Trim.Plastic, 0.055f, new(0.58f, 0.92f, 0.74f), new(0.48f, 1.56f, 0.2f), new(0.5f, 1.6f, -0.62f))
            .Tube(Trim.Plastic, 0.055f, new(0.44f, 0.96f, -1.6f), new(0.5f, 1.6f, -0.62f), new(0.68f, 0.94f, -0.5f))
            .Slab(paint, (0, 0.54f), Outline((0.34f, 1.56f), (0.1f, 1.66f), (-0.72f, 1.69f), (-0.66f, 1.6f)))
            .Slab(Trim.Black, (0, 0.46f), Bar((0.06f, 0.2f), (1.64f, 1.78f)))
            .Slab(Trim.Headlight, (0, 0.42f), Bar((0.2f, 0.21f), (1.68f, 1.76f)))
            .Lamp(Trim.Headlight, Trim.Black, new(0.34f, 0.92f, 1.7f), 0.13f)
            .Slab(Trim.Steel, (0, 0.3f), Bar((-1.56f, -0.86f), (0.98f, 1.16f)))
            .Slab(Trim.Red, (0.1f, 0.33f), Outline((-1.54f, 1.16f), (-1.48f, 1.25f), (-0.94f, 1.25f), (-0.88f, 1.16f)))
            .Tube(Trim.Plastic, 0.04f, new(0.5f, 0.5f, 1), new(0.76f, 0.41f, 1.38f), new(0.4f, 0.52f, 1.65f))
            .Tube(orange, 0.06f, new(0.44f, 0.8f, 1.3f), new(0.72f, 0.46f, 1.38f))
            .Tube(Trim.Plastic, 0.09f, new(0.4f, 0.56f, -1.2f), new(0.66f, 0.52f, -1.2f))
            .FrontBumper(Trim.Plastic, (0.44f, 0.52f), reach: 0.12f)
            .OnNose(Trim.Black, Bar((0, 0.3f), (0.56f, 0.63f)))
            .OnSide(Trim.Black, Outline((-0.5f, 0.5f), (-0.5f, 0.8f), (1.1f, 0.62f), (0.2f, 0.5f)))
            .OnSide(Trim.White, Bar((-0.36f, -0.24f), (0.55f, 0.73f), lean: 0.08f), Bar((-0.16f, -0.04f), (0.55f, 0.72f), lean: 0.08f))
            .Wing(paint, orange, z: -1.92f, y: 1.52f, halfWidth: 0.78f)
            .OnTail(Trim.Black, Bar((0, 0.5f), (0.58f, 0.9f)))
            .OnTail(Trim.Taillight, Bar((0, 0.34f), (0.82f, 0.87f)))
            .Lamp(Trim.Taillight, Trim.Black, new(0.5f, 1.02f, -1.76f), 0.105f, facesBack: true)
            .Exhaust(0.22f, 0.66f, radius: 0.1f)
            .Build();
    }
}
