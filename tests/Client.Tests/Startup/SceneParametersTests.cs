/*
 * Follows the parameters of a map from the call that loads it to the handler that hands them out
 * in the new scene, and shows that a disposed map item gives nothing more.
 */
using Client.DI.SceneParams;
using Client.DI.SceneParams.Base;
using Client.Utils.Helpers;
using Client.Utils.References;

namespace Tests.Startup;

public sealed class SceneParametersTests
{
    [Fact]
    public void The_chosen_map_reaches_its_scene_and_can_be_used_up()
    {
        using var game = TestGame.Launch();
        var track = TemplateReferences.Instance.Maps[2].Scene.Name;
        // An empty scene under the track's name lets the load succeed without building the track.
        game.App.Stage.Register(track, _ => { });
        Assert.False(SceneParametersHandler.TryGet<LobbyParameters>(out _));

        GameplayLoadHelper.LoadMap(2);
        game.RunUntil(() => game.Scene == track);

        Assert.True(SceneParametersHandler.TryGet<LobbyParameters>(out var parameters));
        Assert.True(parameters.MapItem.TryGetValue(out var map));
        Assert.Equal((2, 5), (map.Id, parameters.BotCount));

        parameters.MapItem.Dispose();
        Assert.False(parameters.MapItem.TryGetValue(out _));
        Assert.Contains(game.Log.Lines, line => line.EndsWith("of type MapItem that has been disposed.", StringComparison.Ordinal));
    }
}
