using Client.Gameplay.AI;
using Client.Gameplay.AI.Data;
using Client.Gameplay.Car.Input;
using Client.Utils;
using Content;
using Content.Racing;
using Engine.Physics;
using Engine.Splines;
using Microsoft.Extensions.DependencyInjection;

namespace Tests.Gameplay;

public sealed class ComputerDriverTests
{
    /// <summary>The driver stands at the origin and faces along z; its line passes on the right.</summary>
    [Theory]
    [InlineData(0, 0, 1, 0.5f, 0.7f)]
    [InlineData(8, 0, 1, -0.38f, -0.36f)]
    [InlineData(0, 8, -1, 0.5f, 0.7f)]
    public void It_makes_for_its_line_unless_it_overtakes_or_backs_off(
        float overtaking, float backingOff, float throttle, float least, float most)
    {
        using var app = new TestApp();
        var input = new CarAIInput();
        var settings = new SerializableCarAISettingsData
        {
            MinDistance = 10,
            DistanceToOvertaking = overtaking,
            AngleToOvertaking = 20,
            DistanceToObstacleOnStuck = backingOff,
        };
        var services = new ServiceCollection().AddSingleton<ICarInput>(input).AddSingleton<ICarAISettingsData>(settings);
        using var scope = services.BuildServiceProvider();
        var driver = DriverTemplate.Driver.Create();
        driver.Inject(scope);
        driver.Init();
        driver.SetupPath(app.Add(new SplineHolder(new Spline([new(new(15, 0, 20), Directions.Up), new(new(15, 0, 60), Directions.Up)]))));
        app.Add(new SceneObject("Rival") { Layer = Layers.CarBody, LocalPosition = new Vector3(0, 0, 5) }
            .Carrying(new PhysicsBody(1, 1) { IsKinematic = true }, new Collider(Form.Ball(0.5f))));

        app.RunSeconds(0.3);

        Assert.Equal(throttle, input.Vertical);
        Assert.InRange(input.Horizontal, least, most);
    }

    /// <summary>
    /// The driver stands at the origin beside the start of its line, which runs along z: the target runs on while it is near,
    /// and a pause holds it where it was, so that the driver steers for the same point once the race goes on.
    /// </summary>
    [Fact]
    public void A_paused_driver_keeps_its_target()
    {
        using var app = new TestApp();
        var input = new CarAIInput();
        var settings = new SerializableCarAISettingsData { MinDistance = 10, Speed = 0.05f };
        var services = new ServiceCollection().AddSingleton<ICarInput>(input).AddSingleton<ICarAISettingsData>(settings);
        using var scope = services.BuildServiceProvider();
        var driver = DriverTemplate.Driver.Create();
        driver.Inject(scope);
        driver.Init();
        driver.SetupPath(app.Add(new SplineHolder(new Spline([new(new(4, 0, -5), Directions.Up), new(new(4, 0, 95), Directions.Up)]))));
        app.RunSeconds(0.1);
        var steering = input.Horizontal;

        PauseController.Pause();
        app.RunSeconds(3);
        PauseController.UnPause();
        app.RunFrames();

        Assert.Equal(steering, input.Horizontal, 0.02f);
        app.RunSeconds(3);
        Assert.True(input.Horizontal < steering - 0.1f, $"steering {input.Horizontal:0.00} after {steering:0.00}: the target did not run on");
    }
}
