using Client.Gameplay.Car;
using Client.Gameplay.Car.Raycast;
using Client.Gameplay.Car.View;
using Client.Others.Interactions;
using Content.Cars;
using Content.Effects;
using Content.Sounds;
using Engine.Physics;

namespace Content.Racing;

/// <summary>The one build of every car, around its model. Lengths are the model's; a car races at half that size.</summary>
public static class CarTemplate
{
    /// <summary>At any size, the sphere's centre is where the controller hinges it.</summary>
    private const float SphereRadius = 1;

    /// <summary>World units, whatever the car's size.</summary>
    private const float GroundRayLength = 0.6f, SurfaceProbeLength = 0.8f;

    /// <summary>
    /// World units from the camera beyond which a car is drawn in one coarse piece: from there on it is some thirty pixels wide
    /// in the chase view, its wheels are a few across, and neither their spin nor their steering shows.
    /// </summary>
    private const float FarFrom = 25;

    private static readonly Curve TurnBySpeed = Curve.Eased((0, 0.6f), (0.4f, 1), (1, 0.9f));

    /// <summary>
    /// The body's collider, a capsule along the car in the model's lengths: round-nosed, so that it glances off barriers, and
    /// just wider than the sphere, so that it is hit first.
    /// </summary>
    public const float HullRadius = 1.02f, HullLength = 4.2f;

    public static readonly Vector3 HullCenter = new(0, 1.36f, 0);

    private static readonly Form Hull = Form.Capsule(HullRadius, HullLength, HullCenter);

    public static Template<CarRoot> Of(int carId) => new(() => Build(CarModels.Of(carId), GameAudio.ForCar(carId)));

    private static CarRoot Build(CarModel model, CarSfx sounds)
    {
        var car = new SceneObject("Car") { Layer = Layers.CarBody };
        var body = car.With(new PhysicsBody(mass: 50, inertia: 100)
        {
            SpinDrag = 10,
            AxisLock = AxisLock.Tilt,
            CenterOfMass = Directions.Up * SphereRadius,
        });
        var sphere = Sphere(body);
        var view = new SceneObject("View");
        var shell = new SceneObject("Body").With(new MeshView(model.Body, model.Material) { Far = new(view, FarFrom, model.Far) });
        var wheels = Wheels(model, new FarLook(view, FarFrom, Mesh: null));
        var surfaceProbe = At("P_LayerDetection", new Vector3(0, 0.6f, 0)).With(new LayerDetection(Layers.Ground, SurfaceProbeLength));
        var effects = CarEffects.For(model, shell.Owner, surfaceProbe);
        var cameraPoint = At("CameraPoint", new Vector3(0, 1.2f, 0));
        RaycastPoint[] rays = [GroundRay(-1, 1), GroundRay(1, 1), GroundRay(-1, -1), GroundRay(1, -1)];

        car.Carrying(new Collider(Hull)).Holding(
        [
            sphere,
            view.Holding(shell, wheels).Carrying(new GroundShadow(model.Shadow), new ShadowDrop(Layers.Ground)),
            surfaceProbe,
            sounds,
            effects,
            cameraPoint,
            .. rays,
        ]);

        // Components are called in the order in which they are added: the rays come before the controller that reads them.
        var raycasts = car.With(new CarRaycastsHandler(rays));
        var controller = car.With(new CarController(sphere.Owner.Get<Hinge>(), body, sphere, TurnBySpeed, LayerMask.Of(Layers.Barrier)));
        return car.Carrying(new CarStuckController(controller)).With(new CarRoot
        {
            CameraPoint = cameraPoint,
            CarController = controller,
            CarBody = car.With(new CarBody(shell.Owner)),
            CarSfx = sounds,
            CarWheels = wheels,
            CarRaceMember = car.With(new CarRaceMember()),
            CarSkidMarksController = car.With(new CarSkidMarksController()),
            CollisionHandler = car.With(new CollisionHandler(LayerMask.Of(Layers.Barrier, Layers.CarBody, Layers.CarSphere))),
            CarVfx = effects,
            CarNitro = car.With(new CarNitro()),
            CarRaycastsHandler = raycasts,
        });
    }

    /// <summary>It slides more than it rolls: a rolling sphere kicks at the edges of the road's triangles.</summary>
    private static PhysicsBody Sphere(PhysicsBody carrier) =>
        new SceneObject("Sphere") { Layer = Layers.CarSphere, LocalPosition = Directions.Up * SphereRadius }
            .With(new PhysicsBody(mass: 100, inertia: 20) { SpinDrag = 30 })
            .Carrying(new Collider(Form.Ball(SphereRadius)) { Friction = RaceScene.RoadFriction }, new Hinge(carrier));

    private static RaycastPoint GroundRay(int side, int end) =>
        At("GroundRay", new Vector3(0.8f * side, 0.6f, 1.3f * end)).With(new RaycastPoint(Layers.Ground, GroundRayLength));

    /// <param name="far">The body's far mesh has the wheels in it.</param>
    private static CarWheels Wheels(CarModel model, FarLook far)
    {
        var (front, rear) = (Pair(model.Front), Pair(model.Rear));
        return new SceneObject("Wheels").Holding([.. front, .. rear]).With(new CarWheels(front, rear));

        WheelView[] Pair(Axle axle) => [Wheel(axle, model.Material, far, isLeft: true), Wheel(axle, model.Material, far, isLeft: false)];
    }

    private static WheelView Wheel(Axle axle, Material material, FarLook far, bool isLeft)
    {
        var tyre = new SceneObject("Tyre") { LocalRotation = Rotations.About(Directions.Up, isLeft ? 180 : 0) };
        var spin = new SceneObject("Spin").Holding(tyre.With(new MeshView(axle.Wheel, material) { Far = far }));
        var hub = At("Wheel", isLeft ? axle.Hub with { X = -axle.Hub.X } : axle.Hub).Holding(spin);
        return hub.With(new WheelView(hub, spin));
    }

    private static SceneObject At(string name, Vector3 position) => new(name) { LocalPosition = position };
}
