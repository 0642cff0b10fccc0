/*
 * Carries optional changes that TrailEffect copies to its ribbons; null leaves a value as it is.
 */
namespace Client.Gameplay.Vfx.Base;

public class TrailRendererProperties : IEffectProperties
{
    public Color? StartColor { get; set; }

    public Color? EndColor { get; set; }

    public float? StartWidth { get; set; }

    public float? EndWidth { get; set; }

    /// <summary>Seconds that the trail stays.</summary>
    public float? Time { get; set; }

    public float? MinVertexDistance { get; set; }

    public bool? Emitting { get; set; }
}
