/*
 * Checks the race display against the race itself: countdown, gauges, warnings, hints, respawn
 * button, pause and result. The constructor of the test class launches one game for the test,
 * which then starts a race, advances it by frames, idle time or a driving style, and compares the
 * texts shown with the state of the cars and the rules. What the display shows follows the race
 * only once frames have run, so the steps that advance the game come before the readings. Expected
 * speeds are computed from the same settings and car parameters the display depends on.
 */
using System.Globalization;
using Client.Data.Catalogs;
using Client.UI.Bar;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Hud;
using Content.Tracks;
using Engine.Input;
using Engine.Interface;
using Harness.Racing;
using static Tests.Screens.Play;

namespace Tests.Screens;

public sealed class HudTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch(coins: 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_countdown_takes_a_second_a_step_holds_in_a_pause_and_frees_the_cars_on_go()
    {
        var car = TestRace.Start(_game).Player.CarController;
        _game.RunUntil(() => IsShown("Countdown"));
        // Moves the readings a little way into each step, so that they do not fall on the moment
        // when the text changes.
        _game.Idle(0.2);

        foreach (var (text, isFree) in new[] { ("Ready", false), ("3", false), ("2", false), ("1", false), ("Go!", true), ("", true) })
        {
            // The pause lasts three seconds, long enough for the countdown to run out if it did
            // not stop; afterwards it must still show 2.
            if (text == "2")
                _game.Press(Key.Escape).Idle(3).Tap(Key.Escape);
            Assert.Equal((text, isFree), (Read("Countdown"), car.IsInputEnabled));
            _game.Idle(1);
        }
    }

    /// <param name="text">What the part shows last, where that changes.</param>
    [Theory]
    [InlineData("Countdown", "Go!")]
    [InlineData("WrongWay", null)]
    [InlineData("Respawn", null)]
    public void What_the_hud_shows_in_the_middle_of_play_is_painted_as_the_race_comes_up(string part, string? text)
    {
        // Less than any of their plates takes: the smallest is some hundred kilobytes.
        const long MostBytes = 64 << 10;
        var race = TestRace.Start(_game);
        // The bytes allocated while drawing serve as the measure of painting, summed up by the
        // local function below.
        var (drawList, painting) = (new DrawList(), 0L);

        // The countdown starts two seconds after the scene is up.
        _game.RunUntil(() => IsDrawn() && IsShown("Pause"));
        // A further second or so of frames lets the painting done as the race comes up finish
        // before the count starts afresh.
        for (var frame = 0; frame < 60; frame++)
        {
            _game.RunFrames();
            IsDrawn();
        }

        // Had the part been on show already, its painting would have gone into the sum that is
        // thrown away next.
        Assert.False(IsShown(part));
        painting = 0;
        var car = race.Player.Owner;
        if (part == "WrongWay")
            race.Player.CarController.RespawnOnPosition(car.Position, car.Rotation * Rotations.About(Directions.Up, 180));
        // Drawing stands first in the condition so that it runs in every frame, including the one
        // in which the part appears; placed later, it would be skipped while the part is hidden.
        _game.RunUntil(() => IsDrawn() && IsShown(part) && (text is null || Read(part) == text));

        Assert.InRange(painting, 0, MostBytes);

        // Draws a frame, adds what that allocated on this thread and always answers true, so it
        // can be used inside a condition.
        bool IsDrawn()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            drawList.Build();
            painting += GC.GetAllocatedBytesForCurrentThread() - before;
            return true;
        }
    }

    [Fact]
    public void A_countdown_from_zero_completes_at_once_and_shows_nothing()
    {
        TestRace.Start(_game);
        var completions = 0;

        HudWindow.Instance.RaceCountdown.StartCountdown(0, () => completions++);

        // No frame runs between the start and this check, so the completion has to come within the
        // call itself.
        Assert.Equal((1, false), (completions, IsShown("Countdown")));
    }

    [Fact]
    public void The_gauges_rest_on_the_grid_and_then_follow_the_car()
    {
        var race = TestRace.Start(_game);
        var (car, settings) = (race.Player, GameCatalogs.Instance.HudSettings.Items);
        var top = settings.TachometerMultiplier * car.CarParameters.MaxSpeed * car.CarUpgrades.Velocity;
        _game.RunUntil(() => IsShown("Countdown"));
        Assert.Equal(("000", Reading(top), "000"), (Read("Speed"), Read("TopSpeed"), Read("LowestSpeed")));

        race.WaitForGreen();
        _game.Idle(0.5);
        Assert.Equal(("000", "Lap|1/2", $"Checkpoint|0/{race.Rules.Points.Count}"), (Read("Speed"), Read("Lap"), Read("Checkpoint")));

        // Stops at the third checkpoint; if the car took longer than the 30 seconds, the
        // checkpoint reading at the end would fail.
        race.Drive(DrivingStyle.Clean, seconds: 30, until: () => race.ProgressOf(race.Player).ReachedPointId == 3);
        _game.RunFrames();

        var speed = settings.TachometerMultiplier * car.CarController.Speed / car.CarParameters.GameplaySize;
        // A segment counts as lit when its own picture is switched off.
        var lit = Find<NitroBar>("Nitro").Owner.FindAll<SegmentedBarItem>().Count(item => !item.Owner.Get<Picture>().IsEnabled);
        // The speed is rounded up, so 87.2 shows as 088, between the value and one more.
        Assert.InRange(int.Parse(Read("Speed"), CultureInfo.InvariantCulture), speed, speed + 1);
        // The bar has whole segments only, so it may differ from the exact share by about one.
        Assert.Equal(settings.NitroBarSpeedSegmentsProportion * car.CarNitro.Accumulated, lit, 1.1f);
        Assert.Equal($"Position|{race.Rules.Members.IndexOf(race.ProgressOf(car)) + 1}/6", Read("Position"));
        Assert.StartsWith("Checkpoint|3/", Read("Checkpoint"));
    }

    /// <summary>How the speedometer writes a speed: rounded up, in at least three digits.</summary>
    private static string Reading(float speed) => ((int)MathF.Ceiling(speed)).ToString("000", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(0, false)]
    [InlineData(95, false)]
    [InlineData(110, true)]
    [InlineData(-180, true)]
    public void The_wrong_way_warning_shows_when_the_car_faces_away_from_its_checkpoint(float degrees, bool warns)
    {
        var race = TestRace.Start(_game);
        var way = race.Rules.Points[0].Point.GetPointPosition() - race.Player.Owner.Position;
        // The angle is measured from the Z axis towards X, so that zero degrees points the car
        // straight at the first checkpoint and the rest is how far it is turned away.
        var heading = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)) + degrees;

        race.Player.CarController.RespawnOnPosition(race.Player.Owner.Position, Rotations.About(Directions.Up, heading));
        _game.RunFrames(3);

        Assert.Equal(warns, IsShown("WrongWay"));
    }

    [Fact]
    public void Enter_puts_a_car_back_only_while_the_respawn_button_can_be_clicked()
    {
        var race = TestRace.Start(_game).WaitForGreen();
        var grid = race.Player.Owner.Position;
        // Enter is tried before the button shows, and below once more in the pause while it
        // exists; the car must still be on the grid after both. Only the press after the pause
        // moves it.
        _game.Press(Key.Enter).RunUntil(() => IsShown("Respawn"));
        _game.Tap(Key.Escape);
        _game.Press(Key.Enter).Press(Key.Escape);
        Assert.True(Vector3.Distance(grid, race.Player.Owner.Position) < 0.5f);

        _game.Press(Key.Enter);
        Assert.True(Vector3.Distance(grid, race.Player.Owner.Position) > 0.5f);

        race.Drive(DrivingStyle.Clean, seconds: 1);
        Assert.False(IsShown("Respawn"));
    }

    /// <param name="pausedAt">Seconds from the scene's start; the countdown runs from 2 to 6, and the pause lasts 1.</param>
    [Theory]
    [InlineData(1.6)]
    [InlineData(4)]
    [InlineData(8)]
    public void A_pause_at_the_start_lets_no_car_be_put_back_until_five_seconds_after_the_green(double pausedAt)
    {
        var race = TestRace.Start(_game);
        var grid = race.Player.Owner.Position;
        var (started, green) = (Clock.GameTime, double.PositiveInfinity);
        // The green is infinitely far off until it is seen, so the loop runs on until then and for
        // 6.5 seconds more. Enter is tapped after every round, and any tap that worked would move
        // the car off the grid.
        for (var isPaused = false; Clock.GameTime < green + 6.5; _game.Tap(Key.Enter))
        {
            if (!isPaused && Clock.GameTime >= started + pausedAt)
            {
                isPaused = true;
                _game.Press(Key.Escape).Idle(1).Press(Key.Escape);
            }

            if (race.Player.CarController.IsInputEnabled)
                green = Math.Min(green, Clock.GameTime);

            _game.Idle(0.1);
            Assert.False(IsShown("Respawn"));
        }

        Assert.InRange(Vector3.Distance(grid, race.Player.Owner.Position), 0, 0.5f);
        // The button must come at last, or a respawn that never works would pass as well.
        _game.RunUntil(() => IsShown("Respawn"), withinSeconds: 1);
    }

    [Theory]
    [InlineData(false, "DriveHint BrakeHint NitroHint")]
    [InlineData(true, "SteerLeftHint SteerRightHint NitroHint")]
    public void Only_the_first_race_shows_the_platforms_hints_one_after_another(bool isMobile, string hints)
    {
        _game.Device.IsMobile = isMobile;

        Assert.Equal(hints.Split(' '), HintsOfARace());
        Assert.Empty(HintsOfARace());

        List<string> HintsOfARace()
        {
            // The relaunch comes before either race, so the second one can know only from the
            // store that the hints were shown. It also lets the game start with the platform set
            // above.
            TestRace.Start(_game.Relaunch()).WaitForGreen();
            var view = HudWindow.Instance.TouchHintView.Owner;
            // Nothing runs until the result is collected: reading the sequence is what plays the
            // 60 steps of 0.1 seconds, so it may be read only once. Two hints at the same time
            // would make SingleOrDefault throw.
            var sightings = Enumerable.Range(0, 60).Select(_ => _game.Idle(0.1))
                .Select(_ => view.Children.SingleOrDefault(hint => hint.IsActive));
            return [.. sightings.OfType<SceneObject>().Select(hint => hint.Name).Distinct()];
        }
    }

    [Fact]
    public void The_race_stands_still_under_the_options_and_follows_a_new_language()
    {
        var race = TestRace.Start(_game).Drive(DrivingStyle.Clean, seconds: 3);
        _game.Click("Pause");
        var places = race.Cars.Select(car => car.Owner.Position).ToList();

        // The two presses of Escape close the language list and the options, leaving the pause in
        // place for the comparison.
        _game.Click("Options").Click("Language").Click("Russian").Press(Key.Escape).Press(Key.Escape);
        Assert.Equal(places, race.Cars.Select(car => car.Owner.Position));
        Assert.Contains("Бухта маяка", _game.Texts());
        Assert.Equal("Круг|1/2", Read("Lap"));

        _game.Click("Continue");
        Assert.All(race.Cars, car => Assert.DoesNotContain(car.Owner.Position, places));
    }

    /// <summary>
    /// Paused with the nitro spent, and again with some of it back and asked for in the pause: the whole race stands as it was
    /// until it goes on.
    /// </summary>
    [Fact]
    public void A_pause_holds_every_car_with_its_nitro_store_and_its_progress()
    {
        var race = TestRace.Start(_game).Drive(DrivingStyle.Clean, seconds: 4);
        var nitro = race.Player.CarNitro;
        _game.Tap(Key.LeftShift);
        race.Drive(DrivingStyle.Clean, seconds: 10, until: () => !nitro.IsActive);
        // First with the store used up, when a pause that let time pass would show as nitro coming
        // back.
        HoldsStill(askingForNitro: false);

        race.Drive(DrivingStyle.Clean, seconds: 2);
        HoldsStill(askingForNitro: true);

        // Pauses for ten seconds, compares all cars with how they stood, then resumes and checks
        // that they move again. It relies on the player being the first car, whose nitro it
        // compares.
        void HoldsStill(bool askingForNitro)
        {
            var before = Standings();
            _game.Press(Key.Escape);
            if (askingForNitro)
                _game.Tap(Key.LeftShift);
            _game.Idle(10);
            Assert.Equal(before, Standings());
            // The nitro asked for during the pause must not be lit by it.
            Assert.False(nitro.IsActive);

            _game.Press(Key.Escape);
            Assert.True(nitro.Accumulated > before[0].Nitro);
            Assert.All(race.Cars, car => Assert.DoesNotContain(car.Owner.Position, before.Select(standing => standing.Position)));
        }

        List<(Vector3 Position, float Nitro, int Point, int Lap)> Standings() =>
            [.. race.Cars.Select(car => (car.Owner.Position, car.CarNitro.Accumulated, race.ProgressOf(car).ReachedPointId,
                race.ProgressOf(car).ReachedLapId))];
    }

    [Fact]
    public void Behind_the_result_the_hud_shows_the_race_as_it_ended()
    {
        var race = TestRace.Start(_game).WaitForGreen();
        // Sets the player on the last lap with the last checkpoint reached, 30 units before the
        // line, so that only the finish is left to drive.
        var (progress, course, points) = (race.ProgressOf(race.Player), new Course(TrackList.Coast), race.Rules.Points.Count);
        (progress.ReachedLapId, progress.ReachedPointId) = (race.Rules.Data.LapsCount - 1, points - 1);
        var run = course.At(course.Length - 30).PoseAt(0, 0.2f);
        race.Player.CarController.RespawnOnPosition(run.Position, run.Rotation);

        race.Drive(DrivingStyle.Clean, seconds: 20, until: () => progress.Finished);
        var (car, multiplier) = (race.Player, GameCatalogs.Instance.HudSettings.Items.TachometerMultiplier);
        // Speed and nitro are taken in the moment of finishing, as the car goes on behind the
        // result while the display must keep these values.
        var speed = MathF.Ceiling(multiplier * car.CarController.Speed / car.CarParameters.GameplaySize);
        var store = car.CarNitro.Accumulated;
        _game.Idle(1).Tap(Key.LeftShift);
        _game.Idle(1);

        // The finished car takes no more input: the nitro neither fills nor lights behind the result.
        Assert.Equal((store, false), (car.CarNitro.Accumulated, car.CarNitro.IsActive));
        Assert.Equal(WindowType.Result, _game.Window);
        Assert.True(speed > 0);
        // The path names the race display explicitly, since the result window now lies on top of
        // it.
        Assert.Equal(
            ("Lap|2/2", $"Checkpoint|{points}/{points}", speed.ToString("000", CultureInfo.InvariantCulture)),
            (Read("Hud_1/Lap"), Read("Hud_1/Checkpoint"), Read("Hud_1/Speed")));
    }

    [Fact]
    public void The_result_grants_nothing_itself_cannot_be_dismissed_and_starts_a_new_race()
    {
        var race = TestRace.Start(_game).WaitForGreen();

        race.Player.CarRaceMember.CompleteRace(place: 2, maxPlace: 6);
        _game.Idle(0.5).Press(Key.Escape).Press(Key.Enter);

        // The game began without coins, so the 60 were there before the result was left, and
        // neither key closed the window.
        Assert.Equal((WindowType.Result, true, 60), (_game.Window, race.Player.CarController.IsPaused, _game.Coins));
        Assert.Contains("2<color=#27DBFE><size=40>/6</size></color>", _game.Texts());
        Assert.Contains("60", _game.Texts());

        _game.Click("Restart").WaitFor(WindowType.Hud);
        // The car of the finished race must be gone, and the race found anew in the running game
        // must not have inherited its pause.
        Assert.False(race.Player.Exists || new TestRace(_game).Player.CarController.IsPaused);
    }
}
