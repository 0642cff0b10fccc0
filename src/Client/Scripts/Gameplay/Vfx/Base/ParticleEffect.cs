/*
 * Plays, stops and tunes a group of particle emitters as one effect, skipping empty places in the
 * group. Settings must come as ParticleSystemProperties, which are copied into each emitter's
 * style; another kind is refused with a warning and changes nothing.
 */
using Engine.Effects;

namespace Client.Gameplay.Vfx.Base;

public sealed class ParticleEffect(params ParticleEmitter?[] particleSystems) : BaseEffect
{
    public ParticleEmitter?[] ParticleSystems { get; } = particleSystems;

    public static ColorRamp CreateGradient(Color start, Color end) => new(start, end);

    public override void Play()
    {
        foreach (var emitter in ParticleSystems)
            emitter?.Play();
    }

    public override void Stop()
    {
        foreach (var emitter in ParticleSystems)
            emitter?.Stop();
    }

    protected override void OnSetProperties(IEffectProperties properties)
    {
        if (properties is not ParticleSystemProperties changes)
        {
            Refuse(properties);
            return;
        }

        foreach (var emitter in ParticleSystems)
        {
            if (emitter is not null)
                Apply(changes, emitter.Style);
        }
    }

    private static void Apply(ParticleSystemProperties changes, ParticleStyle style)
    {
        // Null keeps the present value, while zero is a value and is written. Settings that hold
        // only a SizeOverLifetimeMultiplier of 2 set SizeFactor to 2 and leave the rest as it was.
        style.Color = changes.StartColor ?? style.Color;
        style.Size = changes.StartSize ?? style.Size;
        style.Speed = changes.StartSpeed ?? style.Speed;
        style.Lifetime = changes.StartLifetime ?? style.Lifetime;
        style.Pace = changes.SimulationSpeed ?? style.Pace;
        style.Capacity = changes.MaxParticles ?? style.Capacity;
        style.ColorOverLife = changes.GradientOverLifetime ?? style.ColorOverLife;
        style.SizeFactor = changes.SizeOverLifetimeMultiplier ?? style.SizeFactor;
        style.Rate = changes.EmissionRate ?? style.Rate;
    }
}
