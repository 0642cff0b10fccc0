using Client.Utils.References;
using Engine.Sketching;

namespace Client.Utils.CustomGizmos;

/// <summary>A marker for the development environment, in the colour and manner of a preset.</summary>
/// <param name="drawOnSelected">Shows only while its object is selected.</param>
public abstract class PresetGizmo(GizmosPreset gizmosPreset, bool drawOnSelected) : SceneComponent, ISketcher
{
    private readonly GizmosPreset _gizmosPreset = gizmosPreset;
    private readonly bool _drawOnSelected = drawOnSelected;

    public void OnSketch(Sketch sketch, bool isSelected)
    {
        if (_drawOnSelected && !isSelected)
            return;

        var preset = GizmosReferences.Instance.Presets[_gizmosPreset];
        sketch.Color = preset.Color;
        Draw(sketch, preset.IsWire);
    }

    protected abstract void Draw(Sketch sketch, bool isWire);
}
