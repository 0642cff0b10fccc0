/*
 * Holds one particle's state, which ParticleEmitter ages and moves in place.
 */
namespace Engine.Effects;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
}
