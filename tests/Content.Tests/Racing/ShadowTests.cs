/*
 * Puts the player's car at a set height over the road and checks where its ground shadow lands
 * once flattened along the sun's direction.
 */
using Content.Tracks;
using Harness.Racing;

namespace Tests.Racing;

public sealed class ShadowTests
{
    /// <summary>Above the road on Lighthouse Bay's back straight, where the sun stands some 45 degrees high.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    public void A_car_keeps_its_shadow_on_the_road_beneath_it_whatever_its_height(float height)
    {
        using var game = TestGame.Launch();
        var car = TestRace.Start(game).WaitForGreen().Player;
        var section = new Course(TrackList.Coast).At(250);
        var pose = section.PoseAt(0, height + 0.2f);
        car.CarController.RespawnOnPosition(pose.Position, pose.Rotation);
        game.RunFrames(2);

        var shadow = car.Owner.FindAll<GroundShadow>().Single();
        Assert.True(shadow.TryFlatten(Atmosphere.Current!.ToSun, lift: 0, out var placement));
        // Moving the origin through the placement gives the spot where the shadow's own centre
        // lands. Cast along a sun 45 degrees high, it would lie some 2.5 units aside at that
        // height, against the 0.05 allowed.
        var (view, under) = (shadow.Owner.Position, Vector3.Transform(Vector3.Zero, placement));
        Assert.InRange(view.Y - section.Center.Y, height, height + 0.25f);
        Assert.InRange(Vector2.Distance(new(under.X, under.Z), new(view.X, view.Z)), 0, 0.05f);
        Assert.Equal(section.Center.Y, under.Y, 0.05f);
    }
}
