using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// A picture for the interface: a texture, or a drawing that is painted anew at each size it is shown in, so that it is
/// sharp on any screen.
/// </summary>
public sealed class Sprite
{
    private Sprite(Vector2 size) => Size = size;

    /// <summary>A white rectangle, for plain fills.</summary>
    public static Sprite Solid { get; } = Of(new Texture(1, 1).Paint(canvas => canvas.Clear(SKColors.White)));

    /// <summary>The natural size, in interface units.</summary>
    public Vector2 Size { get; }

    public Texture? Texture { get; private init; }

    /// <summary>Units along each edge that keep their size while the middle stretches; 0 for an unsliced sprite.</summary>
    public float Border { get; private init; }

    /// <summary>Paints into a rectangle of the given size in units, from its top left.</summary>
    internal Action<SKCanvas, Vector2>? Painter { get; private init; }

    public static Sprite Of(Texture texture) => new(texture.Size) { Texture = texture };

    /// <summary>A drawing on a sheet of fixed size, scaled to wherever it is shown: an icon.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint) => new(new Vector2(width, height))
    {
        Painter = (canvas, size) =>
        {
            canvas.Scale(size.X / width, size.Y / height);
            paint(canvas);
        },
    };

    /// <summary>A drawing that lays itself out for the size it is given: a plate whose slant and edge do not stretch.</summary>
    public static Sprite Shaped(Action<SKCanvas, Vector2> paint) => new(Vector2.One) { Painter = paint };

    /// <summary>A small square drawing cut in nine, whose corners keep their size: a panel of any size for little memory.</summary>
    public static Sprite Sliced(float border, Action<SKCanvas, Vector2> paint) =>
        new(new Vector2(2 * border + 4)) { Border = border, Painter = paint };

    public Texture Rasterize(int width, int height) => Rasterize(width, height, Size);

    /// <param name="units">The size in interface units that the pixels cover.</param>
    internal Texture Rasterize(int width, int height, Vector2 units) => Texture ?? new Texture(width, height).Paint(canvas =>
    {
        canvas.Scale(width / units.X, height / units.Y);
        Painter!(canvas, units);
    });
}
