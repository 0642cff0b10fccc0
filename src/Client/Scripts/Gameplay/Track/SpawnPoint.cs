/*
 * Draws a preview mesh at the spawn point's position and rotation, scaled by a shared setting.
 */
using Client.Utils.CustomGizmos;
using Client.Utils.References;
using Engine.Sketching;

namespace Client.Gameplay.Track;

/// <summary>Shows a place on the grid in the development environment.</summary>
public sealed class SpawnPoint(GizmosPreset gizmosPreset) : PresetGizmo(gizmosPreset, drawOnSelected: false)
{
    protected override void Draw(Sketch sketch, bool isWire)
    {
        sketch.Space = Sketch.SpaceOf(Owner.Position, Owner.Rotation, new Vector3(GizmosReferences.Instance.SpawnPointPreviewScale));
        // Without a mesh in the references, nothing is drawn.
        if (TemplateReferences.Instance.SpawnPointPreviewMesh is { } mesh)
            sketch.Shape(mesh, isWire);
    }
}
