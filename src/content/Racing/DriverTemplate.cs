using Client.Gameplay.AI;
using Engine.Physics;

namespace Content.Racing;

public static class DriverTemplate
{
    public static Template<CarAI> Driver { get; } = new(() =>
    {
        // Sunk below the road, so that cars up and down a slope are still within its height.
        var wedge = new SceneObject("Sensor") { Layer = Layers.Trigger, LocalPosition = new Vector3(0, -1, 1) }.With(new Trigger());
        var sensor = wedge.With(new CarAISensor(
            wedge, scanInterval: 0.1f, LayerMask.Of(Layers.CarBody), LayerMask.Of(Layers.Barrier), distance: 8, angle: 20, height: 2));
        return new SceneObject("Driver").Holding(sensor).With(new CarAI(sensor));
    });
}
