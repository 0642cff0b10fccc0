using Client.Data.Catalogs.Items;
using Client.DI.SceneParams.Base;

namespace Client.DI.SceneParams;

/// <summary>What the lobby has chosen for a race.</summary>
public sealed class LobbyParameters(MapItem mapItem, int botCount) : ISceneParametersBase
{
    public SceneParameterProperty<MapItem> MapItem { get; } = new(mapItem);

    public int BotCount { get; } = botCount;
}
