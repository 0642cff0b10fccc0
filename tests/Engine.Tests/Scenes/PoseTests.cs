/*
 * Checks that world poses follow from the local ones of a root, a branch and a leaf. The root
 * turns by 90 degrees and doubles sizes, so the leaf's (0, 0, 1) comes out at (2, 0, 0).
 */
namespace Tests.Scenes;

public sealed class PoseTests
{
    private readonly SceneObject _root = new("root") { LocalScale = new Vector3(2), LocalRotation = Rotations.About(Directions.Up, 90) };
    private readonly SceneObject _leaf = new("leaf") { LocalPosition = Directions.Forward };

    public PoseTests() => _root.Holding(new SceneObject("branch").Holding(_leaf));

    [Fact]
    public void A_pose_that_has_been_read_still_follows_its_ancestors()
    {
        AssertNear(new Vector3(2, 0, 0), _leaf.Position);

        _root.LocalPosition = new Vector3(0, 5, 0);
        AssertNear(new Vector3(2, 5, 0), _leaf.Position);

        // The branch moves, not the leaf, so a pose kept from the reads above would be stale. The
        // root's scale no longer applies.
        _leaf.Parent!.SetParent(new SceneObject("other") { LocalRotation = Rotations.About(Directions.Right, 90) });
        AssertNear(Directions.Down, _leaf.Position);
        AssertNear(Directions.Down, _leaf.Forward);
    }

    [Fact]
    public void A_world_pose_reads_back_under_a_turned_and_scaled_parent()
    {
        _leaf.Position = new Vector3(1, 2, 3);
        _leaf.LookAt(new Vector3(1, 5, 7));

        AssertNear(new Vector3(1, 2, 3), _leaf.Position);
        // The target is (0, 3, 4) away, a distance of 5. Below, the step to the right is 2 long
        // because of the root's scale.
        AssertNear(new Vector3(0, 0.6f, 0.8f), _leaf.Forward);
        AssertNear(new Vector3(3, 2, 3), _leaf.ToWorld(Directions.Right));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.0001f, $"{actual}");
}
