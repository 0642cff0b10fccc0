/*
 * Moves a car back onto the track's spline. Init must run first, since it supplies the car and
 * wraps the spline. RespawnAlongSpline then starts at the spline point nearest the car, drops it
 * to the ground and tests it for cars, moving forward until a spot is free.
 */
using Client.Utils.References;
using Engine.Physics;
using Engine.Splines;

namespace Client.Gameplay.Car;

/// <summary>Puts a car back on the driving line, at the nearest point that no car takes up.</summary>
public sealed class CarRespawnController : SceneComponent
{
    private const float SpawnOffsetY = 0.2f;
    private const float GroundCheckHeight = 2;
    private const float GroundCheckDistance = 5;
    private const float CarCheckRadius = 1;
    private const float StepAlongSpline = 2;
    private const int MaxAttempts = 10;

    /// <summary>
    /// Reused by each check so that none has to allocate; only the count of hits is read.
    /// </summary>
    private readonly Collider[] _foundedColliders = new Collider[10];
    private CarController _carController = null!;
    private SplineProvider _splineProvider = null!;

    public void Init(CarController carController, SplineHolder spline) =>
        (_carController, _splineProvider) = (carController, new SplineProvider(spline));

    public void RespawnAlongSpline()
    {
        var fraction = _splineProvider.FindNearestPoint(_carController.Owner.Position);
        // When all 10 spots are taken the loop runs out and the car stays where it is.
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var point = GroundUnder(_splineProvider.GetPosition(fraction)) + Directions.Up * SpawnOffsetY;
            if (Casts.Within(point, CarCheckRadius, LayersReferences.Instance.Data[Layer.Car], _foundedColliders) == 0)
            {
                _carController.RespawnOnPosition(point, _splineProvider.GetRotation(fraction));
                return;
            }

            fraction = _splineProvider.Advance(fraction, StepAlongSpline);
        }
    }

    private static Vector3 GroundUnder(Vector3 point)
    {
        // Starting 2 above and reaching 5 down, the ray finds ground from 2 above the point to 3
        // below it.
        var (above, ground) = (point + Directions.Up * GroundCheckHeight, LayersReferences.Instance.Data[Layer.Ground]);
        return Casts.Ray(above, Directions.Down, GroundCheckDistance, ground, out var hit) ? hit.Point : point;
    }
}
