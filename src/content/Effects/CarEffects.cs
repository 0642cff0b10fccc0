/*
 * Creates the scene objects that mark a car's exhausts, rear tyres, centre and contact point, and
 * wires the effect handlers to them. For hangs the exhausts on the given shell, and the other
 * marks on a new object that also holds the handlers and the returned CarVfx. It puts that new
 * object under no parent.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Vfx;
using Content.Cars;

namespace Content.Effects;

/// <summary>Where on a car its effects sit.</summary>
internal static class CarEffects
{
    /// <summary>From the skid's intensity to puffs a second from each rear tyre.</summary>
    private static readonly Curve SmokeRate = Curve.Linear((0, 0), (0.3f, 10), (1, 42));

    private static readonly ColorByLayer[] SmokeColors =
    [
        Smoke(Layers.Asphalt, 0xFFFFFF, 0xD5DAE6),
        Smoke(Layers.Dirt, 0xA9683C, 0xD9A678),
        Smoke(Layers.Sand, 0xF5CF82, 0xFFF0C8),
        Smoke(Layers.Planks, 0xD8BFA0, 0xEFE6DA),
        Smoke(Layers.Wet, 0x9FDCFF, 0xE8F8FF),
    ];

    /// <param name="shell">The visible body, with which the exhaust pipes roll and pitch.</param>
    public static CarVfx For(CarModel model, SceneObject shell, LayerDetection ground)
    {
        // Effects point along their z axis, so the half turn makes the flames leave towards the
        // rear.
        var backwards = Rotations.About(Directions.Up, 180);
        var exhausts = Array.ConvertAll(
            model.Exhausts, mouth => new SceneObject("Exhaust") { LocalPosition = mouth, LocalRotation = backwards });
        shell.Holding(exhausts);

        // Height 0 moves the point from the wheel's hub down to the ground. The hub is that of the
        // right wheel, and negating X mirrors it for the left.
        var tread = model.Rear.Hub with { Y = 0 };
        SceneObject[] tires = [new("LeftTire") { LocalPosition = tread with { X = -tread.X } }, new("RightTire") { LocalPosition = tread }];
        var center = new SceneObject("Center") { LocalPosition = model.Body.Bounds.Center };
        var contact = new SceneObject("Contact");

        var effects = new SceneObject("P_Car_Vfx").Holding([.. tires, center, contact]);
        return effects.With(new CarVfx(
            effects.With(new NitroEffectsHandler(exhausts)),
            effects.With(new TireSmokeEffectsHandler(ground, SmokeColors, tires) { SmokeFadeOutCurve = SmokeRate }),
            effects.With(new TireTraceEffectsHandler(tires)),
            effects.With(new CollisionEffectsHandler(LayerMask.Of(Layers.Barrier, Layers.CarBody, Layers.CarSphere), center, contact))));
    }

    private static ColorByLayer Smoke(int layer, uint start, uint end) =>
        new(LayerMask.Of(layer), Color.Hex(start, 0.7f), Color.Hex(end, 0));
}
