namespace Engine.Interface;

/// <summary>A value that the pointer sets along a track. The handle is a child of the track.</summary>
public sealed class Slider(Picture fill, LayoutRect handle) : SceneComponent, IDraggable
{
    private readonly Picture _fill = fill;
    private readonly LayoutRect _handle = handle;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
            Show();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    float IDraggable.Slack => 0;

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        var track = _fill.Rect();
        Value = Scalar.Blend(Min, Max, Scalar.Fraction(track.Area.Min.X, track.Area.Max.X, track.FromScreen(to).X));
    }

    protected override void OnWake() => Show();

    private void Show()
    {
        _fill.Fill = Scalar.Fraction(Min, Max, Value);
        _handle.CenteredOn(new Vector2(_fill.Fill, 0.5f));
    }
}
