/*
 * Builds the daily reward window: a card for each day, a countdown to the next reward and a close
 * button. The cards stand in a grid of three columns, with the last day's larger card beside it.
 * Each card is built once with the parts for all its states, and its effects container then shows,
 * fades or colours them by state.
 */
using Client.Data.User;
using Client.Others.Notification;
using Client.UI.Effects;
using Client.UI.Windows.View.Daily;
using Content.Theme;
using Engine.Interface;
using static Client.UI.Windows.View.Daily.DailyItemView;

namespace Content.Screens;

public static class DailyDialog
{
    private const float CardWidth = 188;
    private const float CardHeight = 208;

    public static DailyWindow Create()
    {
        // Range takes a count as its second argument, so LastDay serves as one only while the
        // first day is 1. The cards must stay in day order, as the last is picked out by position.
        DailyItemView[] days = [.. Enumerable.Range(UserDaily.FirstDay, UserDaily.LastDay).Select(Day)];
        var timer = Ui.Row(Ui.Caption(Texts.NextReward, 20), Ui.Countdown(out var time)).Sized(0, 36);
        var close = Ui.CloseButton();
        // Seven days, for example, would make two rows of three and one card that grows into the
        // space left.
        var week = Ui.Row(Ui.Cells(3, CardWidth, CardHeight).Holding(days[..^1]), days[^1].Growing());
        return Ui.Dialog(Texts.DailyReward, Ui.Column(week, timer), width: 930, close)
            .With(new DailyWindow(days, timer.Owner, time, close));
    }

    private static DailyItemView Day(int day)
    {
        var isLast = day == UserDaily.LastDay;
        var title = Ui.Heading(22).Across(Anchor.Top, 32, y: 8, left: 12, right: 12);
        var reward = (isLast ? Ui.Reward(220, 150, 52) : Ui.Reward(150, 68, 32)).At(Anchor.Center, y: 2);
        // Made for each day, but with an alpha of 0 on all except the last.
        var shine = Ui.Image(Plates.Rays).Colored(Palette.Gold.WithAlpha(isLast ? 0.6f : 0)).Sized(250, 250).At(Anchor.Center, y: 30);
        var due = Ui.Group(
            Ui.Image(Plates.Spotlight).Colored(Palette.Gold.WithAlpha(0.35f)).Filling(),
            Ui.Image(Plates.Frame).Colored(Palette.Gold).Filling(),
            Ui.Tag(Plates.Primary, Ui.Heading(Texts.Claim, 18).Colored(Palette.Night)).At(Anchor.Bottom, y: 9)).Filling()
                .With(new Opacity());
        var taken = Ui.Icon(Icons.Check, 30).Colored(Palette.Green).At(Anchor.Bottom, y: 10);
        var badge = Ui.Badge(NotificationObserver.ViewType.Attention);
        var click = Ui.Choice(Plates.Inset, shine, due, title, reward, taken, badge).Named($"Day_{day}");
        // A received day has a green title, a faded reward and the tick. An available one has a
        // gold title and the claim frame. A day still ahead shows its reward in full under a muted
        // title.
        return click.With(new DailyItemView(day, click, title, reward, badge, new EffectsContainer(
            new FadeEffect(due, 0.25f, ByState(0f, 1f, 0f)),
            new FadeEffect(reward.With(new Opacity()), 0.25f, ByState(0.35f, 1f, 1f)),
            new ColorEffect(title, ColorEffect.BlendingMode.Normal, 0.25f, ByState(Palette.Green, Palette.Gold, Palette.Muted)),
            new ActivityEffect(taken.Owner, ByState(true, false, false)))));
    }

    /// <summary>
    /// The effects look values up by the state's number, hence the casts. Arguments go in the order
    /// received, available, ahead.
    /// </summary>
    private static Dictionary<int, T> ByState<T>(T received, T available, T ahead) =>
        new() { [(int)EffectState.Received] = received, [(int)EffectState.Available] = available, [(int)EffectState.UnAvailable] = ahead };
}
