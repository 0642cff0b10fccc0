/*
 * Finds a computer car's obstacles in two stages. Trigger events keep a list of the objects now
 * inside the wedge, and a timed scan rebuilds the obstacle list from it by height, angle, line of
 * sight and range. OnStart shapes the trigger and starts the scan. Between scans the distances and
 * angles stay as last measured, though the car has moved on.
 */
using Client.Gameplay.AI.Data;
using Client.Utils.Extensions;
using Client.Utils.Helpers;
using Client.Utils.References;
using Engine.Physics;
using Engine.Sketching;
using Orvane.Extensions;

namespace Client.Gameplay.AI;

/// <summary>A wedge in front of a computer car that collects what enters it; a periodic scan keeps what is really in sight.</summary>
/// <param name="scanInterval">In seconds.</param>
/// <param name="angle">Half the wedge's opening, in degrees.</param>
public sealed class CarAISensor(
    Trigger meshCollider,
    float scanInterval,
    LayerMask scanMask,
    LayerMask occlusionMask,
    float distance = 10,
    int segments = 10,
    float angle = 30,
    float height = 1,
    float width = 1) : SceneComponent, ISketcher
{
    private const float EyeSketchRadius = 0.1f;
    private const float ObjectSketchRadius = 0.71f;

    private readonly Trigger _meshCollider = meshCollider;
    private readonly float _distance = distance;
    private readonly int _segments = segments;
    private readonly float _angle = angle;
    private readonly float _height = height;
    private readonly float _width = width;
    private readonly float _scanInterval = scanInterval;
    private readonly LayerMask _scanMask = scanMask;
    private readonly LayerMask _occlusionMask = occlusionMask;
    private readonly List<CarAIObstacleData> _obstacles = [];
    private readonly List<SceneObject> _objectsInTrigger = [];
    private float _scanOffset;
    private Mesh? _mesh;

    /// <summary>The result of the last scan, in the order of entry.</summary>
    public IReadOnlyList<CarAIObstacleData> Obstacles => _obstacles;

    private Vector3 Origin => Owner.Position - Directions.Forward * _scanOffset;

    private Vector3 EyeLift => Directions.Up * (_height / 2);

    public void OnSketch(Sketch sketch, bool isSelected)
    {
        var colors = CarAIReferences.Instance;
        foreach (var other in _objectsInTrigger)
        {
            sketch.Color = _obstacles.Exists(obstacle => obstacle.ObstacleObject == other) ? colors.InSightColor : colors.NotInSightColor;
            sketch.Sphere(other.Position, ObjectSketchRadius, isWire: false);
        }

        sketch.Color = colors.SensorColor;
        sketch.Sphere(Origin + EyeLift, EyeSketchRadius, isWire: false);
        // The spheres above are placed in world space, while the mesh is drawn in the owner's, so
        // the space may change only after them.
        sketch.Space = Owner.LocalToWorld;
        if (_mesh is not null)
            sketch.Shape(_mesh, isWire: false);
    }

    protected override void OnEnabled() => _meshCollider.Touched += OnTouched;

    protected override void OnDisabled() => _meshCollider.Touched -= OnTouched;

    protected override void OnStart()
    {
        // Set before the scan starts, because Scan measures from Origin, which depends on it.
        _scanOffset = _width / 2;
        _mesh = _mesh.CreateWedgeMesh(_segments, _distance, _height, _angle, _width);
        _meshCollider.Form = Form.Hull(_mesh);
        this.PreInvokePeriodically(Scan, _scanInterval);
    }

    private void OnTouched(TouchPhase phase, Collider other)
    {
        // The layer is checked on entry alone, since removing an object that was never listed does
        // nothing. An object that enters with several colliders is listed once.
        if (phase == TouchPhase.Began && _scanMask.LayerInMask(other.Owner.Layer))
            _objectsInTrigger.AddIfNotContains(other.Owner);
        else if (phase == TouchPhase.Ended)
            _objectsInTrigger.Remove(other.Owner);
    }

    private void Scan()
    {
        // The list behind Obstacles is refilled in place, so a reader that holds it sees each new
        // scan.
        _obstacles.Clear();
        foreach (var other in _objectsInTrigger)
        {
            if (IsInSight(other.Position, out var range, out var bearing))
                _obstacles.Add(new CarAIObstacleData(other, range, bearing));
        }
    }

    private bool IsInSight(Vector3 target, out float range, out float bearing)
    {
        var offset = target - Origin;
        (range, bearing) = (offset.Length(), 0);
        // Origin is level with the owner, so at a height of 1 a target 0.2 below it or 1.2 above
        // it is out.
        if (offset.Y < 0 || offset.Y > _height)
            return false;

        bearing = Directions.AngleBetween(offset with { Y = 0 }, Owner.Forward);
        // The angle is compared first, which spares the cast for targets outside the wedge. With
        // the default sizes and the car facing along the world's forward axis, a target 2 aside
        // and 4 ahead of Origin lies at about 27 degrees and passes if nothing blocks it; 3 aside
        // and 4 ahead is about 37 degrees and fails.
        return bearing <= _angle && !Casts.IsBlocked(Origin + EyeLift, target + EyeLift, _occlusionMask) && range >= _scanOffset;
    }
}
