/*
 * Places one object in front of a computer driver and checks whether the driver's sensor lists it,
 * then destroys it and expects an empty list. The 0.3 second runs give the sensor time to notice
 * each change.
 */
using Client.Gameplay.AI;
using Content;
using Content.Racing;
using Engine.Physics;

namespace Tests.Gameplay;

public sealed class ObstacleSensorTests
{
    /// <summary>
    /// At a distance of 5, a shift of 1.5 is a bearing of about 16.7 degrees and is seen, while 1.8
    /// is about 19.8 degrees and is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, Layers.CarBody, false, true)]
    [InlineData(1.5f, 0, 5, Layers.CarBody, false, true)]
    [InlineData(1.8f, 0, 5, Layers.CarBody, false, false)]
    [InlineData(0, -1.1f, 5, Layers.CarBody, false, false)]
    [InlineData(0, 1.1f, 5, Layers.CarBody, false, false)]
    [InlineData(0, 0, 10, Layers.CarBody, false, false)]
    [InlineData(0, 0, 5, Layers.CarSphere, false, false)]
    [InlineData(0, 0, 5, Layers.CarBody, true, false)]
    public void A_car_is_in_sight_within_reach_bearing_and_height_unless_walled_off(
        float x, float y, float z, int layer, bool isWalled, bool isSeen)
    {
        using var app = new TestApp();
        var driver = DriverTemplate.Driver.Create();
        // Only the sensor is wanted here, so the driver itself is switched off.
        driver.IsEnabled = false;
        var sensor = driver.Owner.FindAll<CarAISensor>().Single();
        var other = app.Add(new SceneObject("Other") { Layer = layer, LocalPosition = new Vector3(x, y, z) }
            .Carrying(new PhysicsBody(1, 1) { IsKinematic = true }, new Collider(Form.Ball(0.5f))));
        // Spans 2.5 to 3.5 along z, between the driver at the origin and the other car at 5.
        var wall = Form.Box(new Vector3(9, 9, 1), center: new Vector3(0, 0, 3));
        if (isWalled)
            app.Add(new SceneObject("Wall") { Layer = Layers.Barrier }.With(new Collider(wall)));

        app.RunSeconds(0.3);
        Assert.Equal(isSeen ? [other] : [], sensor.Obstacles.Select(obstacle => obstacle.ObstacleObject));

        other.Destroy();
        app.RunSeconds(0.3);
        Assert.Empty(sensor.Obstacles);
    }
}
