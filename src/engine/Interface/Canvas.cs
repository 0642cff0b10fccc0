namespace Engine.Interface;

/// <summary>
/// Shows the rectangles below it while it is enabled. An outermost canvas covers the screen, scaled so that
/// <see cref="DesignSize"/> always fits; within it, world space is screen pixels.
/// </summary>
public sealed class Canvas : SceneComponent
{
    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Outermost canvases with a higher order are drawn later, and reached first by the pointer.</summary>
    public int Order { get; init; }

    /// <summary>An outermost canvas's size in interface units.</summary>
    public static Vector2 Size => App.Current.Screen.Size / Scale;

    /// <summary>Screen pixels to an interface unit.</summary>
    internal static float Scale => MathF.Min(App.Current.Screen.Size.X / DesignSize.X, App.Current.Screen.Size.Y / DesignSize.Y);

    /// <summary>Lays every outermost canvas out, and gives them from the back to the front.</summary>
    public static List<Canvas> LayOutAll()
    {
        var canvases = Roster<Canvas>.Current;
        var screen = App.Current.Screen.Size;
        foreach (var canvas in canvases)
        {
            var rect = canvas.Rect();
            var half = screen / Scale / 2;
            rect.Place(new Area(screen / 2 - half, screen / 2 + half));
            rect.LocalScale = new Vector3(Scale, Scale, 1);
            rect.LayOut();
        }

        return canvases;
    }

    protected override void OnEnabled()
    {
        if (Owner.Parent is LayoutRect)
            return;

        var canvases = Roster<Canvas>.Current;
        canvases.Insert(canvases.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        App.Shared<PointerRouter>();
    }

    protected override void OnDisabled() => Roster<Canvas>.Current.Remove(this);
}
