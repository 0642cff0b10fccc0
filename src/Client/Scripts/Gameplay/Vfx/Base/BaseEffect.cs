/*
 * Gives effects a common shape: subclasses say how to play, stop and take settings, while the base
 * draws a marker at the owner.
 */
using Client.Utils.References;
using Engine.Sketching;

namespace Client.Gameplay.Vfx.Base;

public abstract class BaseEffect : SceneComponent, IEffect, ISketcher
{
    public abstract void Play();

    public abstract void Stop();

    public void SetProperties(IEffectProperties properties) => OnSetProperties(properties);

    public virtual void OnSketch(Sketch sketch, bool isSelected) =>
        EffectMarker.Draw(sketch, Owner, GizmosReferences.Instance.EffectScale, arrowLength: 1);

    protected abstract void OnSetProperties(IEffectProperties properties);

    /// <summary>
    /// Only logs a warning, so the caller must return by itself to leave its effect unchanged.
    /// </summary>
    protected void Refuse(IEffectProperties properties)
    {
        var name = GetType().Name;
        Log.Warning($"[{name}::OnSetProperties] Properties of type {properties.GetType().Name} are not supported by {name}.");
    }
}
