/*
 * Follows one pointer: events reach Take, which hit-tests them and tells the targets it finds. A
 * press remembers both the target pressed and the nearest draggable around it, which may be
 * different objects; once a drag starts, a target other than the dragged object is released and
 * gets no click. Hover is kept apart from this and is refreshed by the draw list after each
 * layout.
 */
using Engine.Input;

namespace Engine.Interface;

/// <summary>Turns the pointer's events into hovers, presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    private readonly InputHub _input = App.Current.Input;
    private LayoutRect? _hovered;
    private LayoutRect? _pressed;
    private IDraggable? _grabbed;
    /// <summary>
    /// Where the pointer went down, and once a drag runs, the last point it was dragged to, so each
    /// Drag gets only the newest step.
    /// </summary>
    private Vector2 _grabbedAt;
    private bool _isDragging;
    private bool _hasMouse;

    public PointerRouter()
    {
        _input.Arrived += Take;
        _input.Dispatched += LetGoOfHidden;
    }

    /// <summary>After a layout, since things move under a pointer that stands still.</summary>
    public void RefreshHover()
    {
        // Without a mouse move nothing is hovered, and on a mobile device nothing ever is.
        var hovered = _hasMouse ? TargetOf(HitTest.AsLaidOut(_input.PointerPosition)) : null;
        if (hovered == _hovered)
            return;

        Tell(_hovered, static target => target.OnHover(isOver: false));
        Tell(_hovered = hovered, static target => target.OnHover(isOver: true));
    }

    private void Take(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.PointerButton when happened.IsOn:
                Press(happened.Position);
                break;
            case InputKind.PointerButton:
                // Settled before LetGo clears the pressed target. The target hears its release
                // first, then the click, and no click if the pointer came up elsewhere.
                var clicked = TargetOf(HitTest.At(happened.Position)) == _pressed ? _pressed : null;
                LetGo();
                Tell(clicked, static target => target.OnClick());
                break;
            case InputKind.PointerMove:
                _hasMouse = !App.Current.Device.IsMobile;
                Drag(happened.Position);
                break;
            case InputKind.Wheel:
                Nearest<ScrollView>(HitTest.At(_input.PointerPosition))?.Roll(happened.Value.Y);
                break;
            case InputKind.Focus when !happened.IsOn:
                LetGo();
                break;
        }
    }

    private void Press(Vector2 point)
    {
        var hit = HitTest.At(point);
        (_grabbed, _grabbedAt, _isDragging) = (Nearest<IDraggable>(hit), point, false);
        Tell(_pressed = TargetOf(hit), static target => target.OnPress());
        // With a slack of 0 the drag starts at once, before the pointer moves.
        Drag(point);
    }

    private void Drag(Vector2 point)
    {
        if (_grabbed is null || (!_isDragging && Vector2.Distance(point, _grabbedAt) < _grabbed.Slack * Canvas.Scale))
            return;

        // A drag that starts on a button inside a scrolling list releases the button, while a
        // dragged object that is itself the target stays pressed.
        if (_pressed != _grabbed.Owner)
            Release();
        _isDragging = true;
        _grabbed.Drag(_grabbedAt, point);
        _grabbedAt = point;
    }

    private void LetGoOfHidden()
    {
        if (_pressed is { IsShown: false } || _grabbed?.Rect().IsShown == false)
            LetGo();
    }

    private void LetGo()
    {
        _grabbed = null;
        Release();
    }

    private void Release()
    {
        // Cleared before the target is told, so a handler that leads back here finds nothing
        // pressed.
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, static target => target.OnRelease());
    }

    private static LayoutRect? TargetOf(LayoutRect? hit) => Nearest<PointerTarget>(hit)?.Rect();

    /// <summary>
    /// Looks on the object itself, then up through its parents, so a hit on a label inside a button
    /// finds the button.
    /// </summary>
    private static T? Nearest<T>(SceneObject? start)
        where T : class => start is null ? null : start.Find<T>() ?? Nearest<T>(start.Parent);

    private static void Tell(LayoutRect? rect, Action<PointerTarget> tell)
    {
        // A null rectangle ends the loop at once, as a comparison with null is false. The count is
        // read again on each pass, since a handler may change the components.
        for (var i = 0; i < rect?.Components.Count; i++)
        {
            if (rect.Components[i] is PointerTarget { IsRunning: true } target)
                Log.Guard(target, tell);
        }
    }
}
