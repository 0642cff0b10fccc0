using Client.Data.Catalogs;
using Client.Orvane.Localization;
using Client.Utils.References;

namespace Content.Tests;

public class ReferencesTests
{
    [Fact]
    public void Every_car_in_the_catalog_has_its_template_icon_effects_and_name()
    {
        using var game = TestGame.Launch();
        var (cars, references) = (GameCatalogs.Instance.Cars.Items, TemplateReferences.Instance);

        Assert.Equal(cars.Keys.Order(), references.Cars.Keys.Order());
        Assert.All(cars.Values, car =>
        {
            var views = car.Views;
            Assert.NotNull(references.Cars[car.Id].Template.Create());
            Assert.Contains(views.NitroEffectId, references.NitroEffects.Keys);
            Assert.Contains(views.TireSmokeEffectId, references.TireSmokeEffects.Keys);
            Assert.Contains(views.TireTraceEffectId, references.TireTraceEffects.Keys);
            Assert.Contains(views.CameraWindEffectId, references.CameraWindEffects.Keys);
            Assert.Contains(views.CarAppearanceEffectId, references.CarAppearanceEffect.Keys);
            Assert.Contains(views.CollisionEffectId, references.CollisionEffects.Keys);
            Assert.NotEqual(views.NameLocalizationKey, LocalizationController.Get(views.NameLocalizationKey));
        });
    }
}
