/*
 * Keeps a table from effect templates to the instances created from them, one under each container
 * present at set-up. A template must go through SetupEffect before it can be played, stopped or
 * tuned; otherwise Find logs a warning and nothing happens. Operations on one template look up its
 * entry, those on all walk the table, and both end in Switch or Tune, which skip instances that no
 * longer exist.
 */
using System.Runtime.CompilerServices;
using Client.Utils.References;
using Engine.Sketching;

namespace Client.Gameplay.Vfx.Base;

/// <summary>Keeps one instance of each effect template under each of its containers, and works a template's instances as one.</summary>
public class EffectsHandler(params SceneObject?[] containers) : SceneComponent, ISketcher
{
    private readonly SceneObject?[] _containers = containers;
    /// <summary>
    /// Ordered, so that PlayRandomEffect can pick an entry by its position.
    /// </summary>
    private readonly OrderedDictionary<object, Registration> _effectsByType = [];

    protected ReadOnlySpan<SceneObject?> Containers => _containers;

    public void SetupEffect<T>(Template<T>? effectType)
        where T : BaseEffect
    {
        // A null or already known template is skipped, so a repeated set-up creates no second set
        // of instances.
        if (effectType is null || _effectsByType.ContainsKey(effectType))
            return;

        // The spread runs the query at once, so the instances are created here, and a container
        // that appears later gets none.
        BaseEffect[] instances = [.. _containers.Where(container => container.IsPresent()).Select(effectType.Create)];
        _effectsByType.Add(effectType, new Registration(instances, () => PlayEffect(effectType)));
    }

    public void SetupEffects<T>(IEnumerable<Template<T>?>? effectTypes)
        where T : BaseEffect
    {
        foreach (var effectType in effectTypes ?? [])
            SetupEffect(effectType);
    }

    public virtual void PlayEffect<T>(Template<T>? effectType)
        where T : BaseEffect => Switch(Find(effectType), isOn: true);

    public virtual void PlayEffects()
    {
        foreach (var registration in _effectsByType.Values)
            Switch(registration, isOn: true);
    }

    public virtual void StopEffect<T>(Template<T>? effectType)
        where T : BaseEffect => Switch(Find(effectType), isOn: false);

    public virtual void StopEffects()
    {
        foreach (var registration in _effectsByType.Values)
            Switch(registration, isOn: false);
    }

    public void SetEffectProperties<T>(Template<T>? effectType, IEffectProperties properties)
        where T : BaseEffect => Tune(Find(effectType), properties);

    public void SetAllEffectsProperties(IEffectProperties properties)
    {
        foreach (var registration in _effectsByType.Values)
            Tune(registration, properties);
    }

    public void PlayRandomEffect()
    {
        // Picks one template, not one instance, so its instances under all containers play
        // together. The stored delegate calls the virtual PlayEffect, so a check added by a
        // subclass, such as that of the car's type, still applies.
        if (_effectsByType.Count == 0)
            Log.Warning($"[{GetType().Name}::PlayRandomEffect] No effects have been set up.");
        else
            _effectsByType.GetAt(App.Current.CosmeticRandom.Next(_effectsByType.Count)).Value.PlayEffect();
    }

    public void OnSketch(Sketch sketch, bool isSelected)
    {
        foreach (var container in _containers)
        {
            if (container.IsPresent())
                EffectMarker.Draw(sketch, container, GizmosReferences.Instance.EffectContainerScale, arrowLength: 0.5f);
        }
    }

    private static void Switch(Registration? registration, bool isOn)
    {
        // A failed lookup arrives as null and counts as having no instances.
        foreach (var instance in registration?.Instances ?? [])
        {
            if (instance.Exists && isOn)
                instance.Play();
            else if (instance.Exists)
                instance.Stop();
        }
    }

    private static void Tune(Registration? registration, IEffectProperties properties)
    {
        foreach (var instance in registration?.Instances ?? [])
        {
            if (instance.Exists)
                instance.SetProperties(properties);
        }
    }

    /// <summary>
    /// The calling method's name, such as StopEffect, is filled in by itself, so the warning names
    /// the operation that failed.
    /// </summary>
    private Registration? Find(object? effectType, [CallerMemberName] string operation = "")
    {
        if (effectType is not null && _effectsByType.TryGetValue(effectType, out var registration))
            return registration;

        Log.Warning($"[{GetType().Name}::{operation}] Effect type not found: {effectType}");
        return null;
    }

    /// <param name="PlayEffect">Calls the holder's overridable operation with the template, whose type the table has lost.</param>
    private sealed record Registration(BaseEffect[] Instances, Action PlayEffect);
}
