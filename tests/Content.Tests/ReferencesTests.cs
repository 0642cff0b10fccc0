/*
 * Checks the game's data against what it refers to: catalog rows against templates, icons and
 * effects, and text keys against the translations. A test launches a game first, then walks the
 * catalogs and hands the rows to the private assertions, which share the drawing and translation
 * checks. Loading a map's scene changes the stage of the running game, so that check needs the
 * live game and not just the tables.
 */
using Client.Data;
using Client.Data.Catalogs;
using Client.Data.Catalogs.Items;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.UI;
using Client.Utils.Helpers;
using Client.Utils.References;
using Content.Screens;
using Content.Theme;
using Engine.Interface;
using Engine.Text;
using Orvane.ButtonHelpers;

namespace Tests;

public sealed class ReferencesTests
{
    private static GameCatalogs Catalogs => GameCatalogs.Instance;

    private static TemplateReferences Templates => TemplateReferences.Instance;

    /// <summary>A row whose link to another sheet is broken has failed the launch already.</summary>
    [Fact]
    public void Every_catalog_row_has_its_template_icon_effects_upgrade_levels_and_translations()
    {
        using var game = TestGame.Launch();

        Assert.Equal(Catalogs.Cars.Items.Keys, Templates.Cars.Keys);
        Assert.All(Catalogs.Cars.Items.Values, AssertComplete);

        Assert.Equal(Catalogs.Maps.Items.Keys, Templates.Maps.Keys);
        Assert.All(Catalogs.Maps.Items.Values, map =>
        {
            AssertDrawn(Templates.Maps[map.Id].Icon);
            AssertTranslated(map.NameLocalizationKey);
            // The exception is caught and compared with null, so a scene that fails to load is
            // reported for its own map while the other maps are still tried.
            Assert.Null(Record.Exception(() => game.App.Stage.Load(Templates.Maps[map.Id].Scene.Name)));
        });

        Assert.All(Catalogs.SoftPacks.Items.Values, pack =>
        {
            AssertDrawn(SpriteReferences.Instance.SoftPacks[pack.Id]);
            AssertTranslated(pack.NameLocalizationKey);
        });

        // The second argument of Range is a count, so this spans the first to the last day only
        // while the first day is 1: 1 and 7 give 1 to 7.
        Assert.Equal(Enumerable.Range(UserDaily.FirstDay, UserDaily.LastDay), Catalogs.Daily.Items.Keys);
        // The wheel has to be built with one sector view for each row, or a prize would have no
        // place on it.
        Assert.Equal(WheelScreen.Create().Owner.FindAll<RewardItemView>().Count(), Catalogs.FortuneWheel.Items.Count);
        IReward[] rewards = [.. Catalogs.Rewards.Items.Values, .. Catalogs.Daily.Items.Values, .. Catalogs.FortuneWheel.Items.Values];
        Assert.All(rewards, reward => AssertDrawn(RewardsHelper.GetRewardIcon(reward)));
    }

    [Fact]
    public void Every_text_exists_in_every_language_with_the_same_placeholders_and_a_font_to_draw_it()
    {
        using var game = TestGame.Launch();

        Assert.Equal(LocalizationSettings.Instance.EnabledLanguages, LocalizationController.KnownLanguages);
        // Reflection picks up a newly added text by itself. Reading with null and casting demand
        // that the public fields are static and of type TextKey.
        Assert.All(typeof(Texts).GetFields(), field => AssertTranslated(((TextKey)field.GetValue(null)!).Key));
        Assert.All(LocalizationController.KeysValues.Keys, AssertTranslated);
    }

    [Fact]
    public void The_share_and_invite_messages_name_the_game_in_every_language()
    {
        using var game = TestGame.Launch();
        foreach (var language in LocalizationSettings.Instance.EnabledLanguages)
        {
            // The language has to be set before the messages are built, as they are made in the
            // language current at that moment.
            LocalizationController.Language.Value = language;
            Assert.All(
                [SocialShareButtonHelper.GetShareMessage(), SocialInviteButtonHelper.GetInviteMessage()],
                message => Assert.Contains("Zumbra Race", message, StringComparison.Ordinal));
        }
    }

    private static void AssertComplete(CarItem car)
    {
        Assert.NotNull(Templates.Cars[car.Id].Template.Create());
        AssertDrawn(Templates.Cars[car.Id].Icon);
        AssertTranslated(car.Views.NameLocalizationKey);
        Assert.Equal([1, 2, 3, 4, 5], car.Upgrades.Keys);
        Assert.Contains(car.Rarity, ColorReferences.Instance.Rarity);
        Assert.Contains(car.Views.NitroEffectId, Templates.NitroEffects);
        Assert.Contains(car.Views.TireSmokeEffectId, Templates.TireSmokeEffects);
        Assert.Contains(car.Views.TireTraceEffectId, Templates.TireTraceEffects);
        Assert.Contains(car.Views.CameraWindEffectId, Templates.CameraWindEffects);
        Assert.Contains(car.Views.CarAppearanceEffectId, Templates.CarAppearanceEffect);
        // An unknown effect id already fails at the indexer; the assertion then rules out an entry
        // that holds no effects.
        Assert.NotEmpty(Templates.CollisionEffects[car.Views.CollisionEffectId]);
    }

    private static void AssertDrawn(Sprite? icon)
    {
        Assert.NotNull(icon);
        // A picture can exist and still draw nothing, so at least one channel of a small rendering
        // must differ from zero.
        Assert.Contains(icon.Rasterize(32, 32).Pixels, channel => channel != 0);
    }

    private static void AssertTranslated(string key)
    {
        var row = Assert.Contains(key, LocalizationController.KeysValues);
        foreach (var (language, text) in row)
        {
            var shown = LocalizationController.GetByLanguage(key, language);
            // Glyphs are checked on the text as a label gets it, in capitals, while blanks and
            // placeholders are checked on the stored text.
            var label = new Label(20, FontWeight.Display) { Text = shown, IsUppercase = true };
            Assert.False(string.IsNullOrWhiteSpace(text) || label.HasMissingGlyph, $"{key} in {language}");
            // Only the number of opening braces is compared with the English text: "{0} of {1}"
            // needs two in the other languages, in whatever order.
            Assert.Equal(row["English"].Count('{'), text.Count('{'));
        }
    }
}
