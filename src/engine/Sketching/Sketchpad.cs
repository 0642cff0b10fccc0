/*
 * Rebuilds one world-space mesh from the live sketchers whenever MeshFor is asked for a camera,
 * with colour and space reset before each sketcher. Input is heard from waking until destruction;
 * a pointer press updates the selection, which the next MeshFor passes on to the sketchers.
 */
using Engine.Input;

namespace Engine.Sketching;

/// <summary>Shows what every live <see cref="ISketcher"/> draws. A click on where one stands selects it.</summary>
public sealed class Sketchpad() : Drawable(Ink)
{
    private const float PickingPixels = 24;

    /// <summary>
    /// Two-sided because a cube's opposite faces share one winding, which leaves one of them facing
    /// inwards.
    /// </summary>
    private static readonly Material Ink = Material.Unlit with { Blending = Blending.Translucent, IsFogged = false, IsTwoSided = true };

    private readonly Sketch _sketch = new();
    private SceneObject? _selected;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override Mesh? MeshFor(Camera camera)
    {
        _sketch.Begin(camera.Owner.Position);
        foreach (var sketcher in App.Current.Stage.FindAll<ISketcher>())
        {
            (_sketch.Color, _sketch.Space) = (Color.White, Matrix4x4.Identity);
            Log.Guard(() => sketcher.OnSketch(_sketch, sketcher.Owner == _selected));
        }

        return _sketch.Mesh.Indices.Count > 0 ? _sketch.Mesh.Publish() : null;
    }

    protected override void OnWake() => App.Current.Input.Listen(OnInput);

    protected override void OnDestroyed() => App.Current.Input.StopListening(OnInput);

    private static float PixelsFrom(Vector2 point, Vector3 position, Camera camera)
    {
        var clip = Vector4.Transform(position, camera.View * camera.Projection);
        var onScreen = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * App.Current.Screen.Size;
        // Behind the eye W is negative and the division would mirror the point onto the screen, so
        // it counts as infinitely far.
        return clip.W > 0 ? Vector2.Distance(point, onScreen) : float.PositiveInfinity;
    }

    private void OnInput(InputEvent happened)
    {
        if (happened is not { Kind: InputKind.PointerButton, IsOn: true } || Camera.Current is not { } camera)
            return;

        // A press with nothing within 24 pixels yields the default tuple, whose null Owner clears
        // the selection.
        _selected = App.Current.Stage.FindAll<ISketcher>()
            .Select(sketcher => (sketcher.Owner, Pixels: PixelsFrom(happened.Position, sketcher.Owner.Position, camera)))
            .Where(candidate => candidate.Pixels <= PickingPixels)
            .OrderBy(candidate => candidate.Pixels)
            .FirstOrDefault().Owner;
    }
}
