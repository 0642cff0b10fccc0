/*
 * Builds the lobby's showroom scene and a studio scene for photographing cars, both on the stage
 * that AddStage makes. AddStage adds the room with its light and a stand whose turntable carries
 * the car, and returns the CarPreview that controls it. The lobby adds a camera and two views for
 * CameraMover to choose from by type; the studio hands its preview, camera and canvas to
 * CarPhotographer.
 */
using Client.Gameplay.CameraControl;
using Client.Gameplay.Vfx.Base;
using Client.Others;
using Content.Cars;
using Content.Theme;
using Engine.Cameras;
using Engine.Interface;

namespace Content.Garage;

/// <summary>The world behind the lobby's windows.</summary>
public static class GarageScene
{
    /// <summary>Degrees; shows the car from its front quarter.</summary>
    private const float StartingYaw = 132;

    /// <summary>Adds the showroom, the turntable and the cameras.</summary>
    public static void AddTo(Scene scene)
    {
        // The lobby's views look from the negative z side, so the stage stays unturned here, while
        // the studio turns it by 180 degrees to show the same side.
        AddStage(scene, Quaternion.Identity);
        scene.Add(new SceneObject("Camera").Carrying(new Camera { Far = 80, NarrowestAspect = 16 / 9f }, new CameraDirector()));
        scene.Add(new SceneObject("Views").With(new CameraMover(new Dictionary<CameraPointType, FollowRig>
        {
            [CameraPointType.Lobby] = scene.Add(View("Lobby", eye: new(-0.1f, 1.9f, -8.5f), target: new(-0.1f, 0.56f, 0))),
            [CameraPointType.Upgrade] = scene.Add(View("Upgrade", eye: new(2.3f, 1.3f, -8.1f), target: new(1.9f, 0.62f, 0.5f))),
        })));
    }

    /// <summary>A scene of its own in which every car is framed in turn.</summary>
    public static void BuildPhotoStudio(Scene scene)
    {
        // The photographer always stands on the +z side of the car.
        var preview = AddStage(scene, Rotations.About(Directions.Up, 180));
        var camera = scene.Add(new SceneObject("Camera").With(new Camera { FieldOfView = 30 }));
        var canvas = scene.Add(new LayoutRect("Interface").With(new Canvas()));
        scene.Add(new SceneObject("Photographer").With(new CarPhotographer(
            canvas, camera, preview, imageSize: (640, 400), "Cars", delay: 0.5f, CarModels.Ids.Min(), CarModels.Ids.Max())));
    }

    private static CarPreview AddStage(Scene scene, Quaternion turn)
    {
        // The room's rotation does not reach a plain direction vector, so ToSun is turned
        // separately. With the half turn (0.3, 0.8, -0.5) becomes (-0.3, 0.8, 0.5) before scaling,
        // and the car is lit from the same side in both scenes.
        scene.Add(new SceneObject("Garage") { LocalRotation = turn }.Holding(Showroom.Build()).With(new Atmosphere
        {
            Zenith = Palette.Night,
            Horizon = Palette.Panel,
            ToSun = Vector3.Transform(Vector3.Normalize(new Vector3(0.3f, 0.8f, -0.5f)), turn),
            Sunlight = new(0.5f, 0.46f, 0.38f),
            Skylight = new(0.72f, 0.76f, 0.88f),
            Groundlight = new(0.5f, 0.6f, 0.82f),
            Shadow = new(0.01f, 0.02f, 0.1f, 0.3f),
            FogStart = 10,
            FogEnd = 24,
        }));

        var turntable = new SceneObject("Turntable") { LocalRotation = Rotations.About(Directions.Up, StartingYaw) };
        var effects = new SceneObject("Effects");
        // The effects sit beside the turntable and not on it, so they stay still when the car is
        // rotated.
        return scene.Add(new SceneObject("Stand") { LocalRotation = turn }
            .Holding(turntable.Carrying(new ManualRotator(turntable), Showroom.Dial(), new Reflection()), effects)
            .With(new CarPreview(turntable, effects.With(new EffectsHandler(effects)))));
    }

    /// <summary>
    /// The rotation comes from the line between the two points, so eye and target must differ.
    /// </summary>
    private static FollowRig View(string name, Vector3 eye, Vector3 target) =>
        new SceneObject(name) { LocalPosition = eye, LocalRotation = Rotations.Facing(target - eye) }
            .With(new FollowRig { FieldOfView = 30 });
}
