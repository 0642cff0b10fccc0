/*
 * Carries optional changes that ParticleEffect copies into its emitters' styles; null means no
 * change, so clearing a setting here does not undo one already applied.
 */
using Engine.Effects;

namespace Client.Gameplay.Vfx.Base;

public class ParticleSystemProperties : IEffectProperties
{
    public ColorRamp? StartColor { get; set; }

    public Spread? StartSize { get; set; }

    public Spread? StartSpeed { get; set; }

    public Spread? StartLifetime { get; set; }

    public ColorRamp? GradientOverLifetime { get; set; }

    public float? SizeOverLifetimeMultiplier { get; set; }

    /// <summary>Particles a second.</summary>
    public float? EmissionRate { get; set; }

    public float? SimulationSpeed { get; set; }

    public int? MaxParticles { get; set; }
}
