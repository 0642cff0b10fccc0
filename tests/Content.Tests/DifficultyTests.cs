using Client.Data;
using Client.Data.Catalogs;
using Content;
using Content.Tracks;
using Harness.Racing;

namespace Tests;

/// <summary>Each track in the starter car and in the top car, driven in every scripted style from the back of the grid.</summary>
public sealed class DifficultyTests(DifficultyTests.Places places) : IClassFixture<DifficultyTests.Places>
{
    /// <summary>The car that every player has, and the dearest that the shop sells, which is bought last.</summary>
    private static readonly int[] Cars = StarterAndDearest();

    public static MatrixTheoryData<int, int> Races => new(TrackList.ById.Keys, Cars);

    /// <summary>In the order of the difficulty benchmark's first races.</summary>
    private static IEnumerable<(int Map, int Car)> All => Cars.SelectMany(car => TrackList.ById.Keys.Select(map => (map, car)));

    [Theory]
    [MemberData(nameof(Races))]
    public void Nitro_keeps_a_clean_driver_on_the_podium_and_the_walls_keep_it_off(int map, int car)
    {
        var (nitro, clean, walls) = (places.Of(map, car, DrivingStyle.CleanWithNitro), places.Of(map, car, DrivingStyle.Clean),
            places.Of(map, car, DrivingStyle.ThrottleOnly));

        var race = $"On map {map} in car {car}, driven clean with nitro the player came {Place(nitro)}, without it {Place(clean)} "
            + $"and with the throttle alone {Place(walls)}";
        Assert.True(nitro <= Places.Podium && nitro <= clean && walls == Places.OffThePodium, race);

        static string Place(int place) => place == Places.OffThePodium ? "off the podium" : $"{place}";
    }

    /// <summary>The shares of the races won and finished on the podium, for each style the least and the most that it may take.</summary>
    [Theory]
    [InlineData(DrivingStyle.CleanWithNitro, 1 / 2.0, 5 / 6.0, 1, 1)]
    [InlineData(DrivingStyle.Clean, 0, 1 / 3.0, 2 / 3.0, 1)]
    [InlineData(DrivingStyle.ThrottleOnly, 0, 0, 0, 0)]
    public void Nitro_wins_most_races_but_not_all(
        DrivingStyle style, double fewestWins, double mostWins, double fewestPodiums, double mostPodiums)
    {
        var results = All.Select(race => places.Of(race.Map, race.Car, style)).ToList();

        var (wins, podiums) = (results.Count(place => place == 1), results.Count(place => place <= Places.Podium));

        Assert.True(
            Within(wins, fewestWins, mostWins) && Within(podiums, fewestPodiums, mostPodiums),
            $"Places {string.Join(", ", results)}");

        bool Within(int count, double fewest, double most) =>
            count >= Math.Ceiling(fewest * results.Count) && count <= Math.Floor(most * results.Count);
    }

    /// <summary>Two passes a race, and two races in three whose rivals no longer stand in their grid order once the player has a place.</summary>
    [Fact]
    public void The_rivals_race_one_another_and_do_not_keep_their_grid_order()
    {
        var races = All.Select(race => places.RivalsOf(race.Map, race.Car, DrivingStyle.CleanWithNitro)).ToList();

        var (passes, reordered) = (races.Sum(race => race.Passes), races.Count(race => race.AreReordered));

        Assert.True(
            passes >= 2 * races.Count && 3 * reordered >= 2 * races.Count, $"{passes} passes, {reordered} of {races.Count} reordered");
    }

    private static int[] StarterAndDearest()
    {
        using var app = new TestApp();
        GameContent.Install(new BuildSettings());
        var catalogs = GameCatalogs.Instance;
        catalogs.Init();
        var dearest = catalogs.CarsShop.Items.Values.Where(offer => offer.PriceType == PriceType.Soft).MaxBy(offer => offer.PriceValue);
        return [catalogs.Settings.Items.DefaultCarId, dearest!.CarId];
    }

    /// <summary>Runs each race once, however many tests ask for its result.</summary>
    public sealed class Places
    {
        public const int Podium = 3;

        /// <summary>For a player still on the road when the podium is full.</summary>
        public const int OffThePodium = Podium + 1;

        private readonly Dictionary<(int, int, DrivingStyle), (int Place, Rivals Rivals)> _races = [];

        public int Of(int map, int car, DrivingStyle style) => Race(map, car, style).Place;

        /// <summary>How the computer cars stood when the race was stopped.</summary>
        public Rivals RivalsOf(int map, int car, DrivingStyle style) => Race(map, car, style).Rivals;

        private (int Place, Rivals Rivals) Race(int map, int car, DrivingStyle style)
        {
            if (!_races.TryGetValue((map, car, style), out var result))
                _races[(map, car, style)] = result = Race(map, car, style, seed: 1 + All.ToList().IndexOf((map, car)));
            return result;
        }

        /// <param name="seed">Each track and car a seed of its own, so that the races do not all share one draw of rivals.</param>
        private static (int, Rivals) Race(int map, int car, DrivingStyle style, int seed)
        {
            using var game = TestGame.Launch(seed: seed);
            var race = TestRace.Start(game, map, car);
            var player = race.ProgressOf(race.Player);
            var rivals = new RivalOrder(race);

            race.Drive(style, 2 * race.ExpectedSeconds, until: () =>
            {
                rivals.Watch();
                return player.Finished || race.Rules.Members.Count(racer => racer.Finished) == Podium;
            });

            Assert.Empty(race.Strays);
            return (player.Finished ? player.FinishPlaceId : OffThePodium, new Rivals(rivals.Passes, rivals.AreReordered));
        }
    }

    public sealed record Rivals(int Passes, bool AreReordered);
}
