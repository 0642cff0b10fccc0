using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Backend.Model;
using Ventrix.Core;
using Ventrix.News;

namespace Backend;

/// <summary>What each route answers. A game is never offered itself.</summary>
internal sealed class Routes(DataFolder data)
{
    /// <summary>The news kit id is a digest of the device's id, so it outlasts any restart though the server stores nothing.</summary>
    public static AloneValueResponse<long> Enter(Form form)
    {
        _ = (form.Store, form.Game);
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(form.Text(ParamNamesWeb.DeviceId)));
        return new() { Value = Math.Max(1, BinaryPrimitives.ReadInt64BigEndian(digest) & long.MaxValue) };
    }

    public GameInfoResponse BaseInfo(Form form)
    {
        var (_, asker) = (form.Store, form.Game);
        return new()
        {
            ShortName = data.Settings.ShortName,
            OurGames = [.. data.Games.Where(game => game.Id != asker).Select(game => game.ToBaseInfo())],
            News = [.. data.News.Where(item => item.GameId != asker).Select(item => item.ToBaseInfo())],
            Settings = data.Settings,
        };
    }

    /// <summary>Ids that name no game are left out.</summary>
    public ListItemResponse<GameInfo> GamesInfo(Form form)
    {
        var (_, _, language) = (form.Store, form.Game, form.Language);
        var games = form.Ids(ParamNamesWeb.GameIds).Distinct().Join(data.Games, id => id, game => game.Id, (_, game) => game);
        return new() { Items = [.. games.Select(game => game.ToInfo(language, form.LinkTo))] };
    }

    public NewsResponse News(Form form)
    {
        var (id, _, language) = (form.Id(ParamNamesWeb.NewsId), form.Game, form.Language);
        var item = data.News.Find(item => item.Id == id) ?? throw new RefusalException(ErrorCode.ITEM_NOT_EXIST);
        return new() { Value = item.ToInfo(language, form.LinkTo) };
    }
}
