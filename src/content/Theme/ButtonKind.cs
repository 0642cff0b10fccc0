namespace Content.Theme;

public sealed record ButtonKind(Sprite Plate, Color Ink)
{
    /// <summary>Laid over the plate under the mouse. White would turn a dark plate grey.</summary>
    public Color Sheen => Ink == Color.White ? Palette.Blue.WithAlpha(0.35f) : Color.White.WithAlpha(0.22f);

    /// <summary>A screen's one main action.</summary>
    public static ButtonKind Primary { get; } = new(Plates.Primary, Palette.Night);

    public static ButtonKind Secondary { get; } = new(Plates.Secondary, Palette.Night);

    public static ButtonKind Free { get; } = new(Plates.Free, Palette.Night);

    public static ButtonKind Plain { get; } = new(Plates.Plain, Color.White);

    /// <summary>Over the race.</summary>
    public static ButtonKind Smoked { get; } = new(Plates.Smoked, Color.White);
}
