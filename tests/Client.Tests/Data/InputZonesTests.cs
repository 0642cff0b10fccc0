/*
 * Checks that an input zone, given as fractions of the screen, is drawn as a guide in the right
 * place and under its own name.
 */
using Client.Gameplay.Car.Input;
using Client.Utils.References;

namespace Tests.Data;

public sealed class InputZonesTests
{
    [Fact]
    public void A_guide_is_counted_from_the_top_left_and_named()
    {
        using var app = new TestApp();
        var zone = new InputZoneData(new Vector2(0.5f, 0), new Vector2(1, 0.25f));

        new InputZonesReferences { InputZones = { [InputZone.BrakeSwipe] = zone } }.DrawGuidesGui();

        var guide = Assert.Single(ScreenSearch.Shown("BrakeSwipe"));
        // On a screen of 1280 by 720 the zone spans 640 to 1280 across. Its height of 0.25 is
        // measured from the bottom, so its top lies at 720 - 180 = 540.
        Assert.Equal(new Area(new Vector2(640, 540), new Vector2(1280, 720)), guide.ScreenArea);
        Assert.Equal(["BrakeSwipe"], ScreenSearch.Texts("BrakeSwipe"));
    }
}
