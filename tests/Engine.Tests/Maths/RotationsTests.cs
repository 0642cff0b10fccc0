/*
 * Checks the conversions between angles, directions and quaternions, with fixed cases for the
 * signs and random samples for the rest. The generators build on each other: angles make
 * rotations, and rotations turn the forward vector into unit directions. Results are compared by
 * where they carry vectors, because a quaternion and its negation are the same turn.
 */
using CsCheck;

namespace Tests.Maths;

public sealed class RotationsTests
{
    private const float Tolerance = 0.01f;

    /// <summary>Steps of 15 degrees, so that the poles and exact opposites come up often.</summary>
    private static readonly Gen<float> Angle = Gen.Int[-24, 24].Select(steps => steps * 15f);
    private static readonly Gen<Quaternion> Rotation = Gen.Select(Angle, Angle, Angle, Rotations.FromAngles);
    private static readonly Gen<Vector3> Direction = Rotation.Select(rotation => rotation.Turn(Directions.Forward));

    /// <summary>
    /// In the last case the nose gets cos 30 = 0.866 and -sin 30 = -0.5, and the roll of 45 leaves
    /// it where it is.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Yaw_turns_the_nose_right_and_pitch_turns_it_down(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.True(AreNear(new Vector3(x, y, z), Rotations.FromAngles(pitch, yaw, roll).Turn(Directions.Forward)));

    [Fact]
    public void Angles_give_their_rotation_back() => Rotation.Sample(
        rotation =>
        {
            // The angles may differ from the first ones, as yaw and roll share an axis at a pitch
            // of 90. Two turned axes settle the whole rotation.
            var again = Rotations.FromAngles(rotation.ToAngles());
            return AreNear(rotation.Turn(Directions.Forward), again.Turn(Directions.Forward))
                && AreNear(rotation.Turn(Directions.Up), again.Turn(Directions.Up));
        },
        iter: 5000);

    /// <summary>
    /// Exact opposites have no single axis to turn about, so they are checked apart. The factor 3
    /// shows that length does not count.
    /// </summary>
    [Fact]
    public void Between_takes_any_direction_onto_any_other() => Gen.Select(Direction, Direction).Sample(
        (from, to) => AreNear(to, Rotations.Between(from * 3, to).Turn(from)) && AreNear(-from, Rotations.Between(from, -from).Turn(from)),
        iter: 5000);

    [Fact]
    public void Facing_points_the_nose_and_keeps_the_wings_level() => Direction.Sample(
        direction =>
        {
            var rotation = Rotations.Facing(direction * 3);
            return AreNear(direction, rotation.Turn(Directions.Forward))
                && MathF.Abs(rotation.Turn(Directions.Right).Y) < Tolerance
                && rotation.Turn(Directions.Up).Y > -Tolerance;
        },
        iter: 5000);

    [Fact]
    public void Facing_nowhere_is_no_turn() => Assert.Equal(Quaternion.Identity, Rotations.Facing(Vector3.Zero));

    private static bool AreNear(Vector3 first, Vector3 second) => Vector3.Distance(first, second) < Tolerance;
}
