/*
 * Draws a unit cube in a space made from the owner's position, rotation and local scale, so a
 * scale of (2, 1, 3) gives a box that size.
 */
using Client.Utils.References;
using Engine.Sketching;

namespace Client.Utils.CustomGizmos;

/// <summary>A box the size of its object's local scale.</summary>
public sealed class GizmosCube(GizmosPreset gizmosPreset, bool drawOnSelected = false) : PresetGizmo(gizmosPreset, drawOnSelected)
{
    protected override void Draw(Sketch sketch, bool isWire)
    {
        sketch.Space = Sketch.SpaceOf(Owner.Position, Owner.Rotation, Owner.LocalScale);
        sketch.Cube(Vector3.Zero, Vector3.One, isWire);
    }
}
