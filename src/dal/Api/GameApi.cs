using Dal.Core;
using Ventrix.Core;
using Ventrix.News;

namespace Dal.Api;

public sealed class GameApi : BaseServerApi
{
    private const Param StoreAndGame = Param.Store | Param.Game;

    /// <summary>The answer's value is this device's news kit id.</summary>
    public static ResponseHandler<AloneValueResponse<long>> EnterGame() =>
        Call<AloneValueResponse<long>>(RoutePath.Game.Enter, StoreAndGame, (ParamNamesWeb.DeviceId, Settings.DeviceId));

    public static ResponseHandler<GameInfoResponse> GetGameBaseInfo() => Call<GameInfoResponse>(RoutePath.Game.BaseInfo, StoreAndGame);

    public static ResponseHandler<ListItemResponse<GameInfo>> GetGamesInfo(IEnumerable<short> ids) =>
        Call<ListItemResponse<GameInfo>>(RoutePath.Game.Info, StoreAndGame | Param.Language, (ParamNamesWeb.GameIds, Joined(ids)));

    public static ResponseHandler<ListItemResponse<GameBaseInfo>> GetGamesShortInfo() =>
        Call<ListItemResponse<GameBaseInfo>>(RoutePath.Game.ShortInfo, StoreAndGame);

    /// <summary>The ids of the maker's games that this device has entered.</summary>
    public static ResponseHandler<ListItemResponse<short>> GetGames() =>
        Call<ListItemResponse<short>>(RoutePath.Game.UserGames, Param.NewsKit | Param.Store);

    public static ResponseHandler<GameSettingResponse> GetSetting() => Call<GameSettingResponse>(RoutePath.Game.Settings, StoreAndGame);
}
