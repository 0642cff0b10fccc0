/*
 * Turns a driving line and the sensor's last scan into throttle and steering on the car's
 * ICarInput. Each unpaused frame moves the target on if the car is close, picks one waypoint, and
 * drives for it in the car's own axes. Inject must come first, then Init, which settles the
 * settings and the sideways offset, then SetupPath, which places the first target with that
 * offset.
 */
using Client.DI.Scoping;
using Client.Gameplay.AI.Data;
using Client.Gameplay.Car.Input;
using Client.Utils;
using Client.Utils.Extensions;
using Client.Utils.References;
using Engine.Sketching;
using Engine.Splines;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.AI;

/// <summary>
/// A computer driver: it chases a target that runs ahead on the driving line, and swerves around what it sees. A paused race
/// holds it, so that its target does not run on from a car that stands still.
/// </summary>
/// <param name="customCarAISettingsData">When the template gives them, they hold over the catalog's.</param>
public sealed class CarAI(CarAISensor aiSensor, SerializableCarAISettingsData? customCarAISettingsData = null)
    : SceneComponent, IScopeMember, ISketcher, IPausable
{
    private const float MaxSplineOffset = 1.3f;
    private const float EvasionDistance = 2;
    private const float CoastingShare = 0.1f;
    private const float SketchRadius = 0.2f;

    private readonly CarAISensor _aiSensor = aiSensor;
    private readonly SerializableCarAISettingsData? _customCarAISettingsData = customCarAISettingsData;
    private readonly List<Vector3> _aiPath = [];
    private ICarInput _carInput = null!;
    private ICarAISettingsData _carAISettingsData = null!;
    private SplineHolder _splinePath = null!;
    private Vector3 _targetOnSpline;
    private float _splinePathPercent;
    private bool _isStuck;
    private bool _isPaused;

    /// <summary>To the left of the driving line, so that the drivers do not all want the same road.</summary>
    private float _splineOffset;

    public void Inject(IServiceProvider scope)
    {
        _carInput = scope.GetRequiredService<ICarInput>();
        _carAISettingsData = scope.GetRequiredService<ICarAISettingsData>();
    }

    public void Init()
    {
        // Must follow Inject, which would otherwise put the catalog's settings back over the
        // template's.
        _carAISettingsData = _customCarAISettingsData ?? _carAISettingsData;
        _splineOffset = App.Current.Random.Between(-MaxSplineOffset, MaxSplineOffset);
    }

    public void SetupPath(SplineHolder spline)
    {
        _splinePath = spline;
        PlaceTarget();
    }

    public void OnSketch(Sketch sketch, bool isSelected)
    {
        sketch.Color = new Color(0, 1, 0);
        sketch.Sphere(_targetOnSpline, SketchRadius, isWire: true);

        sketch.Color = CarAIReferences.Instance.AiPathColor;
        var from = Owner.Position;
        foreach (var waypoint in _aiPath)
        {
            sketch.Sphere(from, SketchRadius, isWire: false);
            sketch.Line(from, waypoint);
            sketch.Sphere(waypoint, SketchRadius, isWire: false);
            from = waypoint;
        }
    }

    public void Pause() => _isPaused = true;

    public void UnPause() => _isPaused = false;

    protected override void OnFrame()
    {
        if (_isPaused)
            return;

        AdvanceTarget();
        (var waypoint, _isStuck) = ChooseWaypoint();
        _aiPath.Clear();
        _aiPath.Add(waypoint);
        DriveTo(Owner.ToLocal(waypoint));
    }

    /// <summary>
    /// The target takes at most one step a frame and waits while the car is MinDistance or farther
    /// away, so a delayed car does not lose it. With Speed at 0.02 and the car staying near, one
    /// whole track takes 50 seconds.
    /// </summary>
    private void AdvanceTarget()
    {
        _splinePathPercent = _splinePathPercent.LoopClamp(0, 1);
        if (Vector3.Distance(_targetOnSpline, Owner.Position) < _carAISettingsData.MinDistance)
        {
            _splinePathPercent += Clock.FrameTime * _carAISettingsData.Speed;
            PlaceTarget();
        }
    }

    private void PlaceTarget()
    {
        var left = Vector3.Cross(_splinePath.TangentAt(_splinePathPercent), Directions.Up).Normalized();
        _targetOnSpline = _splinePath.PositionAt(_splinePathPercent) + left * _splineOffset;
    }

    /// <summary>Both evasions go along the world's axes, whatever the car's heading.</summary>
    private (Vector3 Point, bool IsBackingOff) ChooseWaypoint()
    {
        // The first obstacle in order of entry decides, even if a later one is nearer.
        if (_aiSensor.Obstacles is [var obstacle, ..])
        {
            // Overtaking is tested first, so it wins where both ranges hold. With limits of 8
            // units, 20 degrees and 3 units, an obstacle at 2 units and 10 degrees is passed, one
            // at 2 units and 25 degrees makes the car back off, and one at 5 units and 25 degrees
            // is ignored.
            if (obstacle.Distance < _carAISettingsData.DistanceToOvertaking && obstacle.Angle < _carAISettingsData.AngleToOvertaking)
                return (obstacle.Position - Directions.Right * EvasionDistance, false);
            if (obstacle.Distance < _carAISettingsData.DistanceToObstacleOnStuck)
                return (Owner.Position - Directions.Forward * EvasionDistance, true);
        }

        return (_targetOnSpline, false);
    }

    private void DriveTo(Vector3 local)
    {
        if (_isStuck)
        {
            // The point to back off to lies along a world axis and may be ahead of the nose, so
            // the sign of Z chooses between forward and reverse. Horizontal keeps its last value.
            _carInput.Vertical = local.Normalized().Z >= 0 ? 1 : -1;
            return;
        }

        var distance = local.Length();
        _carInput.Vertical = distance > _carAISettingsData.MinDistance * CoastingShare ? 1 : 0;
        // Dividing by the distance keeps steering within -1 and 1: a waypoint at X 3 and Z 4 gives
        // 0.6. At zero distance the division would yield NaN.
        _carInput.Horizontal = distance > 0 ? local.X / distance : 0;
    }
}
