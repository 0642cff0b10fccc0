using System.Text.Json;
using Backend.Model;
using Microsoft.Extensions.FileProviders;
using Ventrix.Core;

namespace Backend;

/// <summary>The maker's server: the remote configuration, the game's four routes and the pictures that its answers name.</summary>
public static class Server
{
    public const string PicturesPath = "pictures";

    private const int LargestRequestBytes = 16 * 1024;

    /// <param name="args">The host's usual options, such as --urls, and --data for another data folder.</param>
    public static WebApplication Build(params string[] args)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(options => options.Limits.MaxRequestBodySize = LargestRequestBytes);

        var data = new DataFolder(Path.GetFullPath(builder.Configuration["data"] ?? DataFolder.Shipped));
        var routes = new Routes(data);
        var server = builder.Build();
        server.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(data.PicturesFolder),
            RequestPath = "/" + PicturesPath,
        });
        server.MapGet("Config_ZumbraRace_{store}.json", (string store, HttpRequest request) => Enum.GetNames<Store>().Contains(store)
            ? Json(data.Config.For(Enum.Parse<Store>(store), RootOf(request)))
            : Results.NotFound());
        server.MapForm(RoutePath.Game.Enter, Routes.Enter);
        server.MapForm(RoutePath.Game.BaseInfo, routes.BaseInfo);
        server.MapForm(RoutePath.Game.Info, routes.GamesInfo);
        server.MapForm(RoutePath.News.Info, routes.News);
        return server;
    }

    /// <summary>A refusal is an ordinary answer with an error code, because the game repeats a call that ends in an error status.</summary>
    private static void MapForm(this WebApplication server, string route, Func<Form, Response> answer) =>
        server.MapPost(route, async (HttpRequest request) =>
        {
            try
            {
                return Json(answer(await Form.ReadAsync(request, RootOf(request))));
            }
            catch (RefusalException refusal)
            {
                return Json(new Response { error = refusal.Code });
            }
        });

    /// <summary>The server as the caller reached it, so that the addresses it hands out work from there.</summary>
    private static string RootOf(HttpRequest request) => $"{request.Scheme}://{request.Host}/";

    private static IResult Json(object answer) => Results.Json(answer, JsonSerializerOptions.Default);
}
