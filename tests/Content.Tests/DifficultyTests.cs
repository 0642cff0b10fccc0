using Content.Tracks;
using Harness.Racing;

namespace Tests;

public sealed class DifficultyTests
{
    public static MatrixTheoryData<int, int, DrivingStyle> Races => new(TrackList.ById.Keys, [1, 8], Enum.GetValues<DrivingStyle>());

    [Theory]
    [MemberData(nameof(Races))]
    public void Steering_earns_the_podium_and_nitro_the_win(int map, int car, DrivingStyle style)
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game, map, car);
        var player = race.ProgressOf(race.Player);

        race.Drive(style, 2 * race.ExpectedSeconds, until: () => player.Finished || race.Rules.Members.Count(racer => racer.Finished) == 3);

        Assert.Empty(race.Strays);
        Assert.Contains(player.FinishPlaceId, style switch
        {
            DrivingStyle.CleanWithNitro => [1],
            DrivingStyle.Clean => [1, 2, 3],
            _ => (int[])[0],
        });
    }
}
