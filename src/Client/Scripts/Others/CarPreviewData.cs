using Client.Gameplay.Vfx.Base;

namespace Client.Others;

/// <param name="Effect">Plays when the car comes into view.</param>
public sealed record CarPreviewData(int CarId, SceneObject Car, Template<ParticleEffect> Effect);
