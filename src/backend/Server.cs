using System.Text.Json;
using Backend.Model;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.FileProviders;
using Ventrix.Core;

namespace Backend;

/// <summary>The maker's server: the remote configuration, the game's four routes and the pictures that its answers name.</summary>
public static class Server
{
    public const string PicturesPath = "pictures";

    private const int LargestRequestBytes = 16 * 1024;

    /// <summary>Marks a request that a route refused with an error code in its answer.</summary>
    private const string RefusalKey = "refusal";

    /// <param name="args">
    /// The host's usual options, such as --urls, --data for another data folder and --public-address for the root address
    /// that the answers name (by default the first address listened on).
    /// </param>
    /// <exception cref="InvalidDataException">A data file or the public address is unusable.</exception>
    public static WebApplication Build(params string[] args)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(options => options.Limits.MaxRequestBodySize = LargestRequestBytes);

        builder.Services.TryAddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<RefusalLog>();

        var data = new DataFolder(Path.GetFullPath(builder.Configuration["data"] ?? DataFolder.Shipped));
        var routes = new Routes(data);
        var server = builder.Build();
        var root = new PublicAddress(builder.Configuration[PublicAddress.SettingName], () => server.Urls);
        var refusals = server.Services.GetRequiredService<RefusalLog>();
        server.Use(async (context, next) =>
        {
            await next(context);
            if (context.Items[RefusalKey] is ErrorCode code)
                refusals.Write(context, code.ToString());
            else if (context.Response.StatusCode >= StatusCodes.Status400BadRequest)
                refusals.Write(context, $"status {context.Response.StatusCode}");
        });
        server.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(data.PicturesFolder),
            RequestPath = "/" + PicturesPath,
        });
        server.MapGet("Config_ZumbraRace_{store}.json", (string store) => Enum.GetNames<Store>().Contains(store)
            ? Json(data.Config.For(Enum.Parse<Store>(store), root.Root))
            : Results.NotFound());
        server.MapForm(RoutePath.Game.Enter, root, Routes.Enter);
        server.MapForm(RoutePath.Game.BaseInfo, root, routes.BaseInfo);
        server.MapForm(RoutePath.Game.Info, root, routes.GamesInfo);
        server.MapForm(RoutePath.News.Info, root, routes.News);
        return server;
    }

    /// <summary>A refusal is an ordinary answer with an error code, because the game repeats a call that ends in an error status.</summary>
    private static void MapForm(this WebApplication server, string route, PublicAddress root, Func<Form, Response> answer) =>
        server.MapPost(route, async (HttpRequest request) =>
        {
            try
            {
                return Json(answer(await Form.ReadAsync(request, root.Root)));
            }
            catch (RefusalException refusal)
            {
                request.HttpContext.Items[RefusalKey] = refusal.Code;
                return Json(new Response { error = refusal.Code });
            }
        });

    private static IResult Json(object answer) => Results.Json(answer, JsonSerializerOptions.Default);
}
