using Engine.Interface;

namespace Orvane.Extensions;

public static class UIExtensions
{
    public static Sprite ToSprite(this Texture texture) => Sprite.Of(texture);

    /// <summary>For a picture that is shown scaled. One read back from the store is point filtered, and would look jagged.</summary>
    public static Sprite ToSmoothSprite(this Texture texture)
    {
        texture.IsPointFiltered = false;
        return texture.ToSprite();
    }

    public static void SetupSlider(this Slider slider, float value, float min, float max) =>
        (slider.Min, slider.Max, slider.Value) = (min, max, value);

    public static void ForceRebuildLayout(this LayoutRect rect) => rect.LayOut();

    public static Vector2 ScreenPositionToLocalPosition(this LayoutRect rect, Vector2 screenPoint) => rect.FromScreen(screenPoint);
}
