using Engine.Interface;

namespace Content.Theme;

/// <summary>The widgets that every screen is composed from, sized for 1280×720.</summary>
public static partial class Ui
{
    public const float Margin = 24;
    public const float Gap = 14;

    public static LayoutRect Group(params IEnumerable<ISceneNode> children) => new LayoutRect().Holding(children);

    public static Lineup Row(params IEnumerable<ISceneNode> children) => Group(children).With(new Lineup(Axis.Horizontal) { Gap = Gap });

    public static Lineup Column(params IEnumerable<ISceneNode> children) => Group(children).With(new Lineup(Axis.Vertical) { Gap = Gap });

    public static Grid Cells(int columns, float width, float height) =>
        Group().With(new Grid(columns, new Vector2(width, height)) { Gap = Gap });

    public static T Spaced<T>(this T arrangement, float gap)
        where T : Arrangement
    {
        arrangement.Gap = gap;
        return arrangement;
    }

    public static T Padded<T>(this T arrangement, float sides, float ends)
        where T : Arrangement
    {
        arrangement.Padding = new Vector2(sides, ends);
        return arrangement;
    }

    /// <summary>Puts a plate behind a row, column or group.</summary>
    public static T On<T>(this T node, Sprite plate)
        where T : ISceneNode => node.Carrying(new Picture(plate));

    public static T Colored<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Keeps the picture in another visual's colour.</summary>
    public static Picture Like(this Picture picture, Visual leader, float alpha = 1) =>
        picture.Carrying(new ColorFollower(picture, leader, alpha));

    public static Picture Image(Sprite? sprite) => Group().With(new Picture(sprite));

    public static Picture Icon(Sprite? sprite, float size = 0) => Group().With(new Picture(sprite) { KeepsShape = true }).Sized(size, size);

    public static Picture Fill(Color color) => Image(Sprite.Solid).Colored(color);

    /// <summary>Keeps the pointer from whatever lies beneath the visual.</summary>
    public static T Blocking<T>(this T visual)
        where T : Visual
    {
        visual.CatchesPointer = true;
        return visual;
    }

    /// <summary>A row that scrolls sideways. While it is short enough to fit, it stands where its alignment says.</summary>
    public static ScrollView Scroller(Lineup row)
    {
        var view = Image(null).Blocking().Holding(row.At(Anchor.Left)).Carrying(new Mask());
        return view.With(new ScrollView(row.Rect(), Axis.Horizontal));
    }
}
