/*
 * Checks the effects that turn a key into a colour, an opacity, a place, a scale, a punch or a
 * text. FromZeroToOne builds a tweened effect of the wanted kind together with a function that
 * reads the value it changes, so one test serves them all. The target is a label with an Opacity,
 * and the frames of the app move the tweens on.
 */
using Client.Orvane.Localization;
using Client.UI.Effects;
using Content;
using Content.Theme;
using Engine.Interface;

namespace Tests.UI;

public sealed class EffectTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Label _target;

    public EffectTests() => _target = _app.Add(Ui.Body().Carrying(new Opacity()));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("colour")]
    [InlineData("tint")]
    [InlineData("fade")]
    [InlineData("local move")]
    [InlineData("anchored move")]
    [InlineData("scale")]
    public void A_tweened_effect_jumps_glides_turns_round_midway_and_ignores_unknown_keys(string kind)
    {
        var (effect, read) = FromZeroToOne(kind);
        effect.UpdateView(0, instantly: true);
        // No frame has run since the update, so an instant one must set the value within the call.
        Assert.Equal(0, read());

        effect.UpdateView(1, instantly: false);
        _app.RunSeconds(0.3);
        var midway = read();
        // The wide range leaves the easing open: after 0.3 of its second the value must only have
        // left 0 and not yet be at 1.
        Assert.InRange(midway, 0.1f, 0.9f);

        effect.UpdateView(0, instantly: false);
        _app.RunFrames(2);
        // The way back starts from where the value stands, not from 1. From 0.4 it must lie
        // between 0.32 and 0.3996 after two frames.
        Assert.InRange(read(), midway * 0.8f, midway * 0.999f);

        // Key 7 has no value. It must neither jump nor stop the tween under way, which still
        // reaches 0.
        effect.UpdateView(7, instantly: true);
        _app.RunSeconds(1.1);
        Assert.Equal(0, read());
    }

    [Fact]
    public void A_punch_comes_back_and_an_instant_one_does_not_move()
    {
        var punch = new PunchEffect(_target.Owner, 0.5f, new() { [1] = Vector3.One });
        punch.UpdateView(1, instantly: true);
        _app.RunFrames(3);
        // A punch ends where it began, so an instant one has nothing to show.
        Assert.Equal(Vector3.One, _target.Owner.LocalScale);

        punch.UpdateView(1, instantly: false);
        _app.RunFrames(3);
        Assert.True(_target.Owner.LocalScale.X > 1.1f);
        _app.RunSeconds(1);
        Assert.Equal(1, _target.Owner.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_translated_text_repeats_its_last_key_in_a_new_language()
    {
        Assets.Register(Translations.Settings);
        // Key 0 has a text too, so the result tells whether the last key is repeated or merely the
        // first.
        _target.With(new LocalizedTextEffect(_target, new() { [0] = "ui.no", [1] = "ui.lap" })).UpdateView(1, instantly: true);
        _app.RunFrames();

        // No UpdateView follows; the change of language alone has to make the effect write its
        // text again.
        LocalizationController.Language.Value = "German";

        Assert.Equal("Runde", _target.Text);
    }

    /// <summary>An effect of one second whose keys 0 and 1 have these values, and a reading of what it changes.</summary>
    private (AbstractEffect Effect, Func<float> Read) FromZeroToOne(string kind)
    {
        var (rect, opacity) = (_target.Rect(), _target.Owner.Get<Opacity>());
        var colors = new Dictionary<int, Color> { [0] = new(0, 0, 0), [1] = Color.White };
        var vectors = new Dictionary<int, Vector3> { [0] = Vector3.Zero, [1] = Vector3.One };
        // The last arm takes every other name, so a new kind needs an arm of its own or it will
        // test the scale.
        return kind switch
        {
            "colour" => (new ColorEffect(_target, ColorEffect.BlendingMode.Normal, 1, colors), () => _target.Color.R),
            "tint" => (new ColorEffect(_target, ColorEffect.BlendingMode.Multiply, 1, colors), () => _target.Tint.R),
            "fade" => (new FadeEffect(opacity, 1, new() { [0] = 0, [1] = 1 }), () => opacity.Alpha),
            "local move" => (new MoveEffect(rect, MoveEffect.SpaceMode.Local, 1, vectors), () => rect.LocalPosition.X),
            "anchored move" => (new MoveEffect(rect, MoveEffect.SpaceMode.Anchored, 1, vectors), () => rect.Offset.X),
            _ => (new ScaleEffect(rect, 1, vectors), () => rect.LocalScale.X),
        };
    }
}
