/*
 * Gives interface tests a root canvas, short ways to build rectangles and pointer events at screen
 * positions. Game is a property with an initialiser, so it exists before the constructor adds Root
 * to it. Tests hang their pieces under Root, send events and read the outcome through PlaceOf.
 */
using Engine.Input;
using Engine.Interface;

namespace Tests.Interface;

/// <summary>An App with one canvas, on which an interface unit is a pixel until the screen is resized.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest() => Root = Game.Add(new LayoutRect("Root").Carrying(new Canvas()));

    protected TestApp Game { get; } = new();

    protected LayoutRect Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// A size left at zero is what lets a layout stretch the box or size it by its content.
    /// </summary>
    protected static LayoutRect Box(float width = 0, float height = 0) => new LayoutRect().Sized(width, height);

    /// <summary>A box that catches the pointer.</summary>
    protected static LayoutRect Pad(float width = 0, float height = 0) =>
        Box(width, height).Carrying(new Picture(Sprite.Solid) { CatchesPointer = true });

    /// <summary>
    /// Lays out first, so changes made since the last frame count, then rounds to whole pixels to
    /// keep float error out of comparisons. Bottom is measured upwards from the screen's lower
    /// edge.
    /// </summary>
    protected static (float Left, float Bottom, float Width, float Height) PlaceOf(ISceneNode node)
    {
        Canvas.LayOutAll();
        var area = node.Rect().ScreenArea;
        return (MathF.Round(area.Min.X), MathF.Round(area.Min.Y), MathF.Round(area.Size.X), MathF.Round(area.Size.Y));
    }

    protected void MoveTo(float x, float y) => Game.Send(InputEvent.PointerMove(new Vector2(x, y)));

    protected void PressAt(float x, float y) => Game.Send(InputEvent.PointerButton(new Vector2(x, y), isDown: true));

    protected void ReleaseAt(float x, float y) => Game.Send(InputEvent.PointerButton(new Vector2(x, y), isDown: false));
}
