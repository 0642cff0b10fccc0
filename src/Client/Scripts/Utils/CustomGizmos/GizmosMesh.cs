using Client.Utils.References;
using Engine.Sketching;

namespace Client.Utils.CustomGizmos;

/// <param name="meshFilter">Holds the mesh; it may be disabled, for a shape that only developers see.</param>
public sealed class GizmosMesh(GizmosPreset gizmosPreset, MeshView meshFilter, bool drawOnSelected = false)
    : PresetGizmo(gizmosPreset, drawOnSelected)
{
    private readonly MeshView _meshFilter = meshFilter;

    protected override void Draw(Sketch sketch, bool isWire)
    {
        sketch.Space = Sketch.SpaceOf(Owner.Position, Owner.Rotation, Owner.Scale);
        if (_meshFilter.Mesh is { } mesh)
            sketch.Shape(mesh, isWire);
    }
}
