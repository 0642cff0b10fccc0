using Client.Utils.References;
using Content.Catalogs;
using Content.Racing;
using Content.Scenes;
using Content.Screens;
using Content.Theme;
using Engine.Sketching;
using Orvane.Configs;

namespace Content;

/// <summary>Everything that the game is given: its settings assets, templates and scenes.</summary>
public static class GameContent
{
    /// <summary>Installs the content and opens the first scene, which starts the game on the next frame.</summary>
    public static void Launch(BuildSettings settings)
    {
        Install(settings);
        App.Current.Stage.Load(MenuScenes.Startup.Name);
        Splash.PaintAhead();
        WarmUp.Begin();
    }

    /// <summary>Whether the work begun at launch for the first race has ended. All that it made and let go is garbage from then on.</summary>
    public static bool IsWarmedUp => WarmUp.IsDone;

    /// <summary>Registers it all with the running App. Nothing is built until it is first asked for.</summary>
    public static void Install(BuildSettings settings)
    {
        Dal.Settings.Reset();
        App.Current.Resources.Register(GameSettings.ResourceName, settings.ToGameSettings);

        MenuScenes.Install();
        WindowCatalog.Install();
        RaceScene.Install();
        Assets.Register(Sheets.References);
        Assets.Register(Translations.Settings);
        Assets.Register(References.Templates);
        Assets.Register(References.Scenes);
        Assets.Register(References.LayerMasks);
        Assets.Register(References.TouchZones);
        Assets.Register(References.Gizmos);
        Assets.Register(() => new CarAIReferences());

        if (App.Current.Device.IsDevelopment)
            App.Current.Stage.Lasting.Add(new SceneObject("Gizmos").With(new Sketchpad()));
    }
}
