/*
 * Registers a scene builder for each track in the list and one for the sandbox, the two kinds
 * differing only in the context they end with. A builder makes a Course from the plan and lays
 * everything out from it: start grid, spline, checkpoints, solid surfaces and the volume out of
 * bounds. The order matters, since the out-of-bounds trigger takes the grid's player point and the
 * context takes the windows, race, spline and grid.
 */
using Client.DI;
using Client.Gameplay.Race;
using Client.Gameplay.Track;
using Client.Others.Interactions;
using Client.UI.Windows.Core;
using Client.Utils.CustomGizmos;
using Client.Utils.References;
using Content.Theme;
using Content.Tracks;
using Engine.Physics;
using Engine.Splines;

namespace Content.Racing;

/// <summary>Turns a track's plan into a scene that can be raced.</summary>
public static class RaceScene
{
    /// <summary>Between the road and a car's sphere. Nothing else has any, or a car would stick to a barrier.</summary>
    internal const float RoadFriction = 0.05f;

    private delegate RaceSceneContext Root(WindowsController windows, RaceController race, SplineHolder spline, SpawnPointsContainer grid);

    public static void Install()
    {
        foreach (var plan in TrackList.ById.Values)
            Register(plan, (windows, race, spline, grid) => new GameplaySceneContext(windows, race, spline, grid));
        Register(TrackList.Sandbox, (windows, race, spline, grid) => new SandboxSceneContext(windows, race, spline, grid));
    }

    private static void Register(TrackPlan plan, Root root) => App.Current.Stage.Register(plan.SceneName, scene =>
    {
        var course = new Course(plan);
        scene.Add(Scenery.Of(course));
        var grid = scene.Add(Grid(course));
        var spline = scene.Add(new SceneObject("Spline").With(new SplineHolder(course.Spline)));
        var race = scene.Add(Race(course));
        scene.Add(Solids(course));
        scene.Add(OutOfBounds(course.OutOfBounds, grid.PlayerPoint));
        // The windows are an argument of root, so they join the scene before the context is made.
        scene.Add(new SceneObject("Context").With(root(scene.Add(Ui.Windows()), race, spline, grid)));
    });

    private static SpawnPointsContainer Grid(Course course)
    {
        var player = At("PlayerPoint", course.PlayerStart).Carrying(new SpawnPoint(GizmosPreset.PlayerSpawnPoint));
        // The list is needed: a bare query would run twice, and the container would get other
        // objects than the grid holds.
        var bots = course.BotStarts.Select(pose => At("BotPoint", pose).Carrying(new SpawnPoint(GizmosPreset.BotSpawnPoint))).ToList();
        return new SceneObject("Grid").Holding([player, .. bots]).With(new SpawnPointsContainer(player, bots));
    }

    private static RaceController Race(Course course) =>
        new SceneObject("Race").Holding(course.Checkpoints.Select(Gate)).Carrying(new RacePointGenerator()).With(new RaceController());

    /// <summary>The checkpoint stands at its aim, and holds the gate that is driven through.</summary>
    private static RacePoint Gate(Checkpoint checkpoint)
    {
        var marker = CheckpointMarker.For(checkpoint).Inactive();
        // The gate hangs under an object placed at the aim, so the aim is taken off first: pose
        // (10, 2, 8) with aim (10, 0, 5) gives (0, 2, 3). That parent has no rotation of its own,
        // so plain subtraction is enough.
        var fromAim = checkpoint.Pose with { Position = checkpoint.Pose.Position - checkpoint.Aim };
        var gate = At("Gate", fromAim, Layers.Trigger).Holding(marker).Carrying(new Trigger(Form.Box(checkpoint.Size)));
        // The body's layer alone: the sphere of the same car is on another layer, which this mask
        // leaves out.
        var handler = gate.With(new TriggerHandler(LayerMask.Of(Layers.CarBody)));
        return new SceneObject("Checkpoint") { LocalPosition = checkpoint.Aim }.Holding(gate).With(new RacePoint(marker, handler));
    }

    private static SceneObject Solids(Course course) => new SceneObject("Solids")
        .Holding(course.Grounds.Select(ground => Solid(ground.Mesh, Form.Surface(ground.Mesh), ground.Layer, RoadFriction, GizmosPreset.MapRoad)))
        .Holding(Solid(course.BarrierOutline, Form.Boxes(course.Barriers), Layers.Barrier, friction: 0, GizmosPreset.MapBarrier));

    private static SceneObject Solid(Mesh outline, Form form, int layer, float friction, GizmosPreset preset)
    {
        // Disabled, so that the collision mesh isn't drawn with the scene; it is made to be handed
        // to the gizmo.
        var unseen = new MeshView(outline, new Material()) { IsEnabled = false };
        return new SceneObject(outline.Name) { Layer = layer }
            .Carrying(new Collider(form) { Friction = friction })
            .Carrying(unseen, new GizmosMesh(preset, unseen, drawOnSelected: true));
    }

    /// <summary>
    /// The volume keeps half sizes and the form takes full ones: a half size of (50, 20, 50)
    /// becomes a box of (100, 40, 100).
    /// </summary>
    private static SceneObject OutOfBounds(Box volume, SceneObject start) => new SceneObject("OutOfBounds") { Layer = Layers.Trigger }
        .Carrying(new Trigger(Form.Box(2 * volume.HalfSize, volume.Center)), new DeathCollider(start));

    private static SceneObject At(string name, Pose pose, int layer = 0) =>
        new(name) { LocalPosition = pose.Position, LocalRotation = pose.Rotation, Layer = layer };
}
