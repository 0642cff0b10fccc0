/*
 * Draws a sphere of fixed radius around the owner, reading only its position, so turning the
 * object changes nothing; PresetGizmo sets the colour beforehand.
 */
using Client.Utils.References;
using Engine.Sketching;

namespace Client.Utils.CustomGizmos;

/// <param name="size">The radius, whatever the object's scale.</param>
public sealed class GizmosSphere(GizmosPreset gizmosPreset, float size = 0.25f, bool drawOnSelected = false)
    : PresetGizmo(gizmosPreset, drawOnSelected)
{
    private readonly float _size = size;

    protected override void Draw(Sketch sketch, bool isWire) => sketch.Sphere(Owner.Position, _size, isWire);
}
