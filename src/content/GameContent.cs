using Client.Utils.References;
using Content.Catalogs;
using Engine.Sketching;
using Content.Screens;
using Orvane.Configs;
using Orvane.Extensions;

namespace Content;

/// <summary>Everything that the game is given: its settings assets, templates and scenes.</summary>
public static class GameContent
{
    /// <summary>Registers it all with the running App. Nothing is built until it is first asked for.</summary>
    public static void Install(BuildSettings settings)
    {
        Dal.Settings.Reset();
        App.Current.Resources.Register(GameSettings.ResourceName, settings.ToGameSettings);

        WindowCatalog.Install();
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
