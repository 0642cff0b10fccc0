using Client.Utils.Extensions;
using Client.Utils.References;
using Engine.Sketching;

namespace Client.Gameplay.Vfx.Base;

/// <summary>Shows in the development environment where an effect is and which way it points.</summary>
internal static class EffectMarker
{
    private const int Segments = 20;
    private const float HeadLength = 0.25f;
    private const float HeadAngle = 20;

    public static void Draw(Sketch sketch, SceneObject place, float radius, float arrowLength)
    {
        sketch.Color = GizmosReferences.Instance.Presets[GizmosPreset.Effect].Color;
        sketch.DrawWireCircle(place.Position, radius, Segments, place.Rotation);
        sketch.DrawArrow(place.Position, place.Position + place.Forward * arrowLength, HeadLength, HeadAngle);
    }
}
