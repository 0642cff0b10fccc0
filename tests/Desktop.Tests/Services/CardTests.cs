/*
 * Checks the cards that pretend adverts and the privacy form lay over the game: what input they
 * hold back, when they leave and which callback runs. Each test shows a card through the ads
 * adapter or GdprHelper, sends input or lets time pass, then compares the outcomes gathered in
 * _outcomes. Input.IsReserved tells whether a card still keeps the input to itself.
 */
using Client.UI.Buttons;
using Client.Utils.Helpers;
using Content;
using Content.Theme;
using Engine.Input;
using Engine.Interface;
using Orvane.Advertising.Adapters;

namespace Tests.Services;

public sealed class CardTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly FimboAdsAdapter _ads = new();
    private readonly List<string> _outcomes = [];

    public CardTests() => GameContent.Install(new BuildSettings());

    private InputHub Input => _app.App.Input;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Nothing_reaches_the_game_beneath_a_card_not_even_what_dismisses_it()
    {
        // The button fills the canvas, so a click at (50, 50) would reach it if the card let it
        // through.
        var beneath = Ui.Button(Texts.Race).Filling();
        _app.Add(new LayoutRect().Carrying(new Canvas()).Holding(beneath));
        beneath.Clicked += () => _outcomes.Add("clicked");
        _app.Send(InputEvent.KeyChange(Key.W, isDown: true));
        List<InputEvent> heard = [];
        Input.Listen(heard.Add);

        _ads.ShowInterstitial(() => _outcomes.Add("went on"));
        _app.Send(InputEvent.PointerMove(new Vector2(50)), InputEvent.Wheel(1), InputEvent.KeyChange(Key.W, isDown: true));
        // W was held before the card came, yet it must read as up while the card is there.
        Assert.Equal((false, Vector2.Zero, 0), (Input.IsDown(Key.W), Input.PointerDelta, _outcomes.Count));

        var press = InputEvent.PointerButton(new Vector2(50), isDown: true);
        var release = press with { IsOn = false };
        // The second press travels with the pair that dismisses the card, and its release follows
        // separately; together they must not click the button beneath.
        _app.Send(InputEvent.KeyChange(Key.W, isDown: false), press, release, press);
        _app.Send(release);
        Assert.Equal(["went on"], _outcomes);
        // Releases still reach listeners and presses do not, so something held from before the
        // card can be let go.
        Assert.Equal([InputEvent.KeyChange(Key.W, isDown: false), release, release], heard);

        _app.ClickAt(new Vector2(50));
        Assert.Equal(["went on", "clicked"], _outcomes);
    }

    [Fact]
    public void An_interstitial_leaves_by_itself_and_outlasts_a_scene_load()
    {
        _ads.ShowInterstitial(() => _outcomes.Add("went on"));
        _app.App.Stage.Register("Next", _ => { });
        _app.App.Stage.Load("Next");

        // The card must still be there after 1.4 seconds and gone by 1.6, in spite of the scene
        // load.
        _app.RunSeconds(1.4);
        Assert.Empty(_outcomes);
        _app.RunSeconds(0.2);

        Assert.Equal(["went on"], _outcomes);
        Assert.False(Input.IsReserved);
    }

    [Fact]
    public void The_close_button_gives_the_reward_up()
    {
        _ads.ShowRewarded(() => _outcomes.Add("rewarded"), () => _outcomes.Add("failed"));
        _app.RunSeconds(1);

        ClickTheOnlyButton();
        // The extra seconds would let a reward that was still running come through after the
        // close.
        _app.RunSeconds(5);

        Assert.Equal(["failed"], _outcomes);
    }

    [Fact]
    public void The_privacy_form_stays_until_it_is_closed()
    {
        Assert.False(GdprHelper.IsPrivacyOptionsRequired());
        _app.Phone = _app.Phone with { PrivacyOptionsRequired = true };
        Assert.True(GdprHelper.IsPrivacyOptionsRequired());

        GdprHelper.ShowPrivacyOptions();
        // Ten seconds would outlast an interstitial; the form must still have its button to click.
        _app.RunSeconds(10);
        ClickTheOnlyButton();

        Assert.False(Input.IsReserved);
        Assert.Empty(_app.App.Stage.FindAll<Canvas>());
    }

    private void ClickTheOnlyButton()
    {
        // The button's screen area is read next, so the layout has to be up to date first.
        Canvas.LayOutAll();
        _app.ClickAt(Assert.Single(_app.App.Stage.FindAll<CommonButton>()).Rect().ScreenArea.Center);
    }
}
