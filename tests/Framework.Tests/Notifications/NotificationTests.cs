/*
 * Tests when reminders are scheduled, cancelled and permitted, from the app's pause event through
 * the manager to the platform's notification service. Launch imitates a start of the game on a
 * given Android API level, and a recording tray takes the place of the service. Tests then send
 * pause events and look at what the tray holds. Launch has to come before any pause, and again
 * after a restart, because it builds the manager and initializes it.
 */
using System.Globalization;
using Content;
using Desktop.Services;
using Engine.Input;
using Engine.Platform.Services;
using Orvane.Notifications;
using Orvane.Utils;

namespace Tests.Notifications;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so notices, ids and the permission answer do not
    /// carry over between cases.
    /// </summary>
    private readonly Tray _tray = new();
    private readonly TestApp _app;

    public NotificationTests() =>
        _app = new TestApp(services: StandIns.Create(() => StandInSettings.Default) with { Notifications = _tray });

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The notice is due one day after leaving. A time from 09:00 up to but not including 20:00 is
    /// kept; an earlier one moves to 09:00 that day and a later one to 09:00 the next. Leaving at
    /// 20:00 on the 10th gives 20:00 on the 11th, hence the 12th at 09:00. A test build keeps the
    /// exact time.
    /// </summary>
    [Theory]
    [InlineData("2026-04-10 10:00", false, "2026-04-11 10:00")]
    [InlineData("2026-04-10 19:59", false, "2026-04-11 19:59")]
    [InlineData("2026-04-10 08:59", false, "2026-04-11 09:00")]
    [InlineData("2026-04-10 20:00", false, "2026-04-12 09:00")]
    [InlineData("2026-12-30 21:30", false, "2027-01-01 09:00")]
    [InlineData("2026-04-10 21:30", true, "2026-04-11 21:30")]
    public void A_notice_waits_for_the_morning_except_in_a_test_build(string left, bool isTest, string due)
    {
        Launch(apiLevel: 30, isTest);
        _app.Time.SetUtcNow(DateTimeOffset.Parse(left + "Z", CultureInfo.InvariantCulture));

        _app.Send(InputEvent.Pause(true));

        Assert.Equal(due, Assert.Single(_tray.Notices).Value.Due.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Each_stay_in_the_background_schedules_once_and_coming_back_or_unregistering_cancels()
    {
        var manager = Launch(apiLevel: 32);
        Assert.Equal(new NoticeChannel("main_channel", "English", "Not enough coins", (NoticeSignals)15), _tray.Channel);

        // The states are sent one after another to the same manager: a second pause in a row adds
        // nothing, a return empties the tray, and the next pause schedules again.
        Assert.Equal([1, 1, 0, 1], new[] { true, true, false, true }.Select(ScheduledAfterPause));
        manager.UnRegister(Manager.Reminder);
        Assert.Empty(_tray.Notices);
        // Unregistering removes the pending notice and also keeps later pauses from scheduling it.
        Assert.Equal([0, 0], new[] { false, true }.Select(ScheduledAfterPause));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_newer_system_needs_a_permission_which_is_remembered(bool isGranted, int count)
    {
        var endings = 0;
        // The answer is still open at this point, so the pause schedules nothing. The callback
        // runs only if permission is granted, which is why endings is expected to equal the number
        // of notices.
        Launch(apiLevel: 33).TakePermission(() => endings++);
        Assert.Equal(0, ScheduledAfterPause(true));

        _tray.Permission.SetResult(isGranted);
        _app.RunFrames();
        Assert.Equal((count, count), (endings, ScheduledAfterPause(true)));

        _app.Restart();
        // This launch does not call TakePermission, so a granted result can only come from what
        // was saved before the restart.
        Launch(apiLevel: 33);
        Assert.Equal(count, ScheduledAfterPause(true));
    }

    [Theory]
    [InlineData("Android OS 7 / API-24 (N)", 1)]
    [InlineData("Linux 6.1-amd64", 2)]
    [InlineData("OS", 2)]
    public void An_old_or_unknown_system_gets_no_channel(string system, int errors)
    {
        _app.Device.OperatingSystem = system;
        NotificationAdapter.CreateAdapter("", "").Init();

        Assert.Null(_tray.Channel);
        Assert.Equal(errors, _app.Log.TakeErrors().Count);
    }

    private Manager Launch(int apiLevel, bool isTest = false)
    {
        // The API level reaches the code only through this text, so its API-number form matters:
        // 32 schedules without asking, 33 needs permission.
        _app.Device.OperatingSystem = $"Android OS / API-{apiLevel} (build)";
        GameContent.Install(new BuildSettings { IsTest = isTest });
        _app.Add(new TickerController()).With(new PauseProxy());
        Client.Orvane.EntryPoint.Init();
        var manager = new Manager();
        manager.Init();
        return manager;
    }

    /// <summary>
    /// Returns how many notices the tray holds after the event, not how many the event added.
    /// </summary>
    private int ScheduledAfterPause(bool isPaused)
    {
        _app.Send(InputEvent.Pause(isPaused));
        return _tray.Notices.Count;
    }

    private sealed class Manager : NotificationManagerBase
    {
        public const int Reminder = 5;

        /// <summary>
        /// This and the description below are localization keys; the channel receives their
        /// translated texts.
        /// </summary>
        protected override string ChannelNameLoc => "ui.language-name";

        protected override string ChannelDescriptionLoc => "ui.not-enough-coins";

        protected override void RegisterLastEnter() =>
            Register([new PushInfo(Reminder, new PushMessage("Hello", "Come back")) { TimeOutDays = 1 }]);
    }

    private sealed class Tray : INotifications
    {
        /// <summary>
        /// Ids start at 101, well away from the reminder's own 5, so a manager that cancelled by
        /// its own id instead of the returned one would leave the notice in the tray.
        /// </summary>
        private int _lastId = 100;

        public TaskCompletionSource<bool> Permission { get; } = new();

        public NoticeChannel? Channel { get; private set; }

        public Dictionary<int, Notice> Notices { get; } = [];

        /// <summary>
        /// Stays pending until a test sets the result, which allows checks before the answer.
        /// </summary>
        public Task<bool> AskPermission() => Permission.Task;

        public void Initialize(NoticeChannel channel) => Channel = channel;

        public int Schedule(string channelId, Notice notice)
        {
            Notices.Add(++_lastId, notice);
            return _lastId;
        }

        public void Cancel(int id) => Notices.Remove(id);

        public void CancelAll() => Notices.Clear();
    }
}
