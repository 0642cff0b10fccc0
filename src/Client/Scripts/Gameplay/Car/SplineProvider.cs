using Engine.Splines;

namespace Client.Gameplay.Car;

/// <summary>A closed track's driving line in world space, by fractions of a lap.</summary>
public sealed class SplineProvider(SplineHolder splineContainer)
{
    private const int SearchResolution = 4;
    private const int SearchIterations = 2;
    private const int StepsPerLap = 100;

    private readonly SplineHolder _splineContainer = splineContainer;

    public float FindNearestPoint(Vector3 point) =>
        _splineContainer.Splines[0].NearestFraction(_splineContainer.Owner.ToLocal(point), SearchResolution, SearchIterations);

    public Vector3 GetPosition(float fraction) => _splineContainer.PositionAt(fraction);

    public Quaternion GetRotation(float fraction) =>
        Rotations.Facing(_splineContainer.TangentAt(fraction), _splineContainer.UpAt(fraction));

    /// <summary>Goes on by hundredths of a lap until the distance is covered, for one lap at most.</summary>
    public float Advance(float fraction, float distance)
    {
        for (var step = 0; step < StepsPerLap && distance > 0; step++)
        {
            var from = GetPosition(fraction);
            fraction += 1f / StepsPerLap;
            if (fraction > 1)
                fraction -= 1;
            distance -= Vector3.Distance(from, GetPosition(fraction));
        }

        return fraction;
    }
}
