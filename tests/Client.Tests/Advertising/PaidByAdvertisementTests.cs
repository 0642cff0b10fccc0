/*
 * Checks what the player gets for watching an advertisement, or for leaving it early, through the
 * game's own windows. The first test spins the wheel with a view cut short and then with a whole
 * one; the second answers the dialog that stands in for the view in development.
 */
using Client.Data.User;
using Client.Orvane.Advertising;
using Client.UI.Windows.Core;
using Content;
using Engine.Input;
using Ventrix.Core;

namespace Tests.Advertising;

public class PaidByAdvertisementTests
{
    [Theory]
    [InlineData(Store.GooglePlay)]
    [InlineData(Store.FimboTry)]
    public void A_spin_needs_a_whole_view_and_escape_closes_only_the_card(Store store)
    {
        using var game = TestGame.Launch(settings: new BuildSettings { Store = store });

        // Escape must reach only the advertisement: the wheel stays open under it, and ten seconds
        // later no spin has been used.
        game.Click("Wheel").Click("Spin").Press(Key.Escape).RunSeconds(10);
        Assert.Equal((WindowType.FortuneWheel, UserSpins.MaxSpins), (game.Window, UserSpins.Instance.SpinsCount.Value));

        game.Click("Spin").WaitFor(WindowType.Reward);
        Assert.Equal(UserSpins.MaxSpins - 1, UserSpins.Instance.SpinsCount.Value);
    }

    /// <summary>
    /// Closing the dialog without an answer calls neither callback, hence the empty outcome.
    /// </summary>
    [Theory]
    [InlineData("Positive", "rewarded")]
    [InlineData("Negative", "failed")]
    [InlineData("Close", "")]
    public void In_development_a_dialog_decides_the_view(string button, string outcome)
    {
        using var game = TestGame.Launch(settings: new BuildSettings { IsDevelopment = true });
        // Words are appended, so a callback that ran twice would read "rewardedrewarded" and fail.
        var heard = "";

        AdvertisingViewer.Instance.ShowReward(() => heard += "rewarded", () => heard += "failed");
        game.WaitFor(WindowType.Modal).Click(button);

        Assert.Equal(outcome, heard);
    }
}
