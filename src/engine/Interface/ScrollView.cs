namespace Engine.Interface;

/// <summary>Moves content that is longer than its rectangle, by wheel and drag. The content is anchored at the left or the top.</summary>
public sealed class ScrollView(LayoutRect content, Axis axis) : SceneComponent, IDraggable
{
    private const float UnitsPerNotch = 110;

    /// <summary>Per second.</summary>
    private const float GlideRate = 16;

    private readonly Axis _axis = axis;
    private float _stillToGlide;

    public LayoutRect Content { get; } = content;

    /// <summary>From 0, the left or bottom end in view, to 1.</summary>
    public float Fraction
    {
        get => Scalar.Fraction(0, Range, _axis == Axis.Vertical ? Range - Distance : Distance);
        set => Distance = Range * (_axis == Axis.Vertical ? 1 - value : value);
    }

    float IDraggable.Slack => 10;

    private Vector3 Forward => _axis == Axis.Vertical ? Directions.Up : -Directions.Right;

    private float Range => MathF.Max(0, (Content.Size - this.Rect().Size)[(int)_axis]);

    /// <summary>Scrolled from the start, in interface units.</summary>
    private float Distance
    {
        get => Vector3.Dot(Content.LocalPosition, Forward);
        set => Content.LocalPosition = Forward * Math.Clamp(value, 0, Range);
    }

    /// <summary>Scrolls just far enough to bring a child of the content into view.</summary>
    public void Reveal(LayoutRect child)
    {
        Canvas.LayOutAll();
        var (view, item) = (this.Rect().ScreenArea, child.ScreenArea);
        var move = Vector2.Max(view.Min - item.Min, default) + Vector2.Min(view.Max - item.Max, default);
        Distance += Vector2.Dot(move, Forward.AsVector2()) / Canvas.Scale;
    }

    void IDraggable.Drag(Vector2 from, Vector2 to) => Distance += Vector2.Dot(to - from, Forward.AsVector2()) / Canvas.Scale;

    internal void Roll(float notches) => _stillToGlide -= notches * UnitsPerNotch;

    protected override void OnFrame()
    {
        var step = Scalar.Blend(0, _stillToGlide, GlideRate * Clock.RealFrameTime);
        _stillToGlide -= step;
        Distance += step;
    }
}
