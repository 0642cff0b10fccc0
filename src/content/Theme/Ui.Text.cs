using Client.Orvane.Localization;
using Engine.Interface;
using Engine.Text;

namespace Content.Theme;

public static partial class Ui
{
    /// <summary>Heavy italic capitals.</summary>
    public static Label Heading(float size = 36) => Group().With(new Label(size, FontWeight.Display) { IsUppercase = true });

    public static Label Heading(TextKey text, float size = 36) => Heading(size).Saying(text);

    /// <summary>Small muted capitals, above or beside a value.</summary>
    public static Label Caption(float size = 18) =>
        Group().With(new Label(size, FontWeight.Bold) { IsUppercase = true, Color = Palette.Muted });

    public static Label Caption(TextKey text, float size = 18) => Caption(size).Saying(text);

    /// <summary>Running text.</summary>
    public static Label Body(float size = 26) => Group().With(new Label(size));

    public static Label Logo(float size) => Heading(size).Reading("Zumbra <color=#FF9E3A>Race</color>");

    /// <summary>Shows a translation, and follows the language.</summary>
    public static Label Saying(this Label label, TextKey text) => label.Named(text.Name).Carrying(new LocalizedRichText(text.Key, label));

    /// <summary>Shows a text that is the same in every language.</summary>
    public static Label Reading(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Leftward(this Label label)
    {
        label.Alignment = Anchor.Left;
        return label;
    }

    /// <summary>For text that stands directly over the world.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Shadow = Palette.Night.WithAlpha(0.75f);
        return label;
    }
}
