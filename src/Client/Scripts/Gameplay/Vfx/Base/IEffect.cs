/*
 * Lets effects of different kinds be started, stopped and tuned alike.
 */
namespace Client.Gameplay.Vfx.Base;

public interface IEffect
{
    void Play();

    void Stop();

    void SetProperties(IEffectProperties properties);
}
