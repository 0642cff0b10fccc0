/*
 * Turns a choice of lobby, sandbox or map into a scene change with a splash of the same minimum
 * setting.
 */
using Client.Data.Catalogs;
using Client.DI.SceneParams;
using Client.DI.SceneParams.Base;
using Client.Utils.Extensions;
using Client.Utils.References;
using Orvane.Extensions;

namespace Client.Utils.Helpers;

/// <summary>The scene changes that screens ask for, all behind the loading screen.</summary>
public static class GameplayLoadHelper
{
    private const float WaitSeconds = 1;
    private const int BotCount = 5;

    public static void LoadLobby() => SceneReferences.Instance.Lobby.LoadSceneWithSplash(WaitSeconds);

    public static void LoadSandbox() => SceneReferences.Instance.Sandbox.LoadSceneWithSplash(WaitSeconds);

    public static void LoadRandomMap() => LoadMap(GameCatalogs.Instance.Maps.Items.Keys.ToList().GetRandomElement());

    public static void LoadMap(int mapId)
    {
        // The id must be in both the catalog and the templates; both lookups come before anything
        // is set or loaded.
        var (item, map) = (GameCatalogs.Instance.Maps.Items[mapId], TemplateReferences.Instance.Maps[mapId]);
        // Set before the load, so that the parameters are in place when the new scene starts.
        SceneParametersHandler.Set(new LobbyParameters(item, BotCount));
        map.Scene.LoadSceneWithSplash(WaitSeconds);
    }
}
