using Orvane.UI;

namespace Client.UI;

/// <summary>
/// Anchors its rectangle to the part of the screen that nothing covers; with symmetry, the wider inset holds on both sides.
/// </summary>
public sealed class SafeArea(bool verticalSymmetry = true, bool horizontalSymmetry = true) : RectComponent
{
    private readonly bool _verticalSymmetry = verticalSymmetry;
    private readonly bool _horizontalSymmetry = horizontalSymmetry;
    private bool _wasLandscape;

    protected override void OnWake() => Fit();

    protected override void OnFrame()
    {
        if (App.Current.Screen.IsLandscape != _wasLandscape)
            Fit();
    }

    private void Fit()
    {
        var screen = App.Current.Screen;
        _wasLandscape = screen.IsLandscape;
        var (near, far) = (screen.SafeArea.Min, screen.Size - screen.SafeArea.Max);
        var wider = Vector2.Max(near, far);
        if (_horizontalSymmetry)
            near.X = far.X = wider.X;
        if (_verticalSymmetry)
            near.Y = far.Y = wider.Y;

        Rect.Anchors = new Area(near / screen.Size, (screen.Size - far) / screen.Size);
    }
}
