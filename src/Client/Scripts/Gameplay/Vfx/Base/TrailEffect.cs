/*
 * Plays and stops a group of ribbons by switching their emission alone, and tunes them from
 * TrailRendererProperties. Empty places in the group are skipped, and settings of another kind are
 * refused with a warning.
 */
using Engine.Effects;

namespace Client.Gameplay.Vfx.Base;

public sealed class TrailEffect(params Ribbon?[] trailRenderers) : BaseEffect
{
    public Ribbon?[] TrailRenderers { get; } = trailRenderers;

    public override void Play() => SetEmitting(true);

    public override void Stop() => SetEmitting(false);

    protected override void OnSetProperties(IEffectProperties properties)
    {
        if (properties is not TrailRendererProperties changes)
        {
            Refuse(properties);
            return;
        }

        foreach (var ribbon in TrailRenderers)
        {
            if (ribbon is not null)
                Apply(changes, ribbon);
        }
    }

    private static void Apply(TrailRendererProperties changes, Ribbon ribbon)
    {
        ribbon.FreshColor = changes.StartColor ?? ribbon.FreshColor;
        ribbon.OldColor = changes.EndColor ?? ribbon.OldColor;
        ribbon.FreshWidth = changes.StartWidth ?? ribbon.FreshWidth;
        ribbon.OldWidth = changes.EndWidth ?? ribbon.OldWidth;
        ribbon.Lifetime = changes.Time ?? ribbon.Lifetime;
        ribbon.Spacing = changes.MinVertexDistance ?? ribbon.Spacing;
        // The same switch that Play and Stop use, so settings with Emitting filled in also start
        // or stop the trail; left null, they keep it as it is.
        ribbon.IsEmitting = changes.Emitting ?? ribbon.IsEmitting;
    }

    private void SetEmitting(bool isEmitting)
    {
        foreach (var ribbon in TrailRenderers)
            ribbon?.IsEmitting = isEmitting;
    }
}
