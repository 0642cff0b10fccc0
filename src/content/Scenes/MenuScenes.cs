/*
 * Registers the builders of the startup, lobby and car photo scenes, and makes the project object
 * with the timer, routines, audio and overlays. Each builder is registered under the name its
 * public reference carries, so a load by that reference finds it. The startup and lobby builders
 * add their windows first, because the scene's context is constructed with them.
 */
using Client.DI;
using Client.Others;
using Client.Utils.Routines;
using Content.Garage;
using Content.Screens;
using Content.Sounds;
using Content.Theme;
using Orvane.Utils;

namespace Content.Scenes;

/// <summary>The scenes outside a race, and the object that outlives them all.</summary>
public static class MenuScenes
{
    public static SceneReference Startup { get; } = new("Startup");

    public static SceneReference Lobby { get; } = new("Lobby");

    public static SceneReference CarPhoto { get; } = new("CarPhoto");

    public static void Install()
    {
        App.Current.Stage.Register(Startup.Name, BuildStartup);
        App.Current.Stage.Register(Lobby.Name, BuildLobby);
        App.Current.Stage.Register(CarPhoto.Name, GarageScene.BuildPhotoStudio);
    }

    /// <summary>
    /// References wraps this method in a template, so it belongs to no scene's builder.
    /// </summary>
    public static ProjectContext Project() => new SceneObject("Project")
        .With(new ProjectContext())
        .Holding(
            new SceneObject("Services").Carrying(new GlobalTimer(), new RoutineContainer(), new ApplicationController()),
            GameAudio.Controller(),
            Overlays.Create());

    private static void BuildStartup(Scene scene)
    {
        scene.Add(new SceneObject("Ticker").Carrying(new TickerController(), new FocusProxy(), new PauseProxy()));
        var windows = scene.Add(Ui.Windows());
        scene.Add(new SceneObject("Context").With(new StartupSceneContext(windows)));
    }

    private static void BuildLobby(Scene scene)
    {
        GarageScene.AddTo(scene);
        var windows = scene.Add(Ui.Windows());
        scene.Add(new SceneObject("Context").With(new LobbySceneContext(windows)));
        // Each lobby needs a new cue, since a cue disables itself once its work is done.
        scene.Add(new SceneObject("Warm-up").Carrying(new WarmUpCue()));
    }
}
