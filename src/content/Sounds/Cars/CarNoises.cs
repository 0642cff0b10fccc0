/*
 * Synthesises three clips from filtered noise and sine waves, one sample at a time. Skid and Nitro
 * go through Loop at a set loudness, while Collision goes through Strike with a set peak and fades
 * out by its decays. Filters and noise sources carry state from sample to sample, so each clip
 * creates its own within its callback.
 */
using Content.Sounds.Synthesis;
using Engine.Audio;
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds.Cars;

/// <summary>The sounds that all cars share.</summary>
public static class CarNoises
{
    /// <summary>Two tyres squealing at unsteady pitches, over the scrub of rubber on the road.</summary>
    public static SoundClip Skid { get; } = SoundClip.Sampled(2, samples =>
    {
        var hiss = new Hiss();
        var (front, rear) = (Squeal(hiss, hertz: 930), Squeal(hiss, hertz: 760));
        var (scrub, soften) = (new Filter(650, resonance: 0.8f), new Filter(3500));
        // Time is ignored because each squeal advances its own phase by one sample per call; call
        // each exactly once a sample, or its pitch shifts.
        Loop(samples, loudness: 0.085f, _ => soften.Low(front() + 0.8f * rear() + 4 * scrub.Band(hiss.Next())));
    });

    /// <summary>A fluttering roar, the hiss of the gas and a faint whistle.</summary>
    public static SoundClip Nitro { get; } = SoundClip.Sampled(2, samples =>
    {
        var hiss = new Hiss();
        var (roar, flame, gas) = (new Filter(130, resonance: 1.4f), new Filter(600), new Filter(2800, resonance: 1.2f));
        var (whistle, soften) = (new Filter(1900, resonance: 40), new Filter(6500));
        Loop(samples, loudness: 0.18f, time =>
        {
            // Swings between 0.6 and 1.4. Over the two seconds the sines complete 54 and 82 whole
            // waves, so the flutter meets itself at the loop's seam.
            var flutter = 1 + 0.25f * Sine(27 * time) + 0.15f * Sine(41 * time);
            var fire = (5 * roar.Band(hiss.Next()) + 2 * flame.Band(hiss.Next())) * flutter;
            return soften.Low(fire + 0.7f * gas.Band(hiss.Next()) + 2 * whistle.Band(hiss.Next()));
        });
    });

    /// <summary>A thud, crumpling panels, a short ring of metal and some rattling debris.</summary>
    public static SoundClip Collision { get; } = SoundClip.Sampled(0.6f, samples =>
    {
        var hiss = new Hiss();
        var (panels, debris, soften) = (new Filter(800, resonance: 0.6f), new Filter(3400, resonance: 5), new Filter(6000));
        Strike(samples, peak: 0.8f, time =>
        {
            var thud = Thump(time, fromHertz: 170, toHertz: 58, dropSeconds: 0.025f) * Decay(time, 0.09f);
            var crumple = 4 * panels.Band(hiss.Next()) * Decay(time, 0.07f) * (1 + 0.6f * Sine(43 * time));
            // The four frequencies stand in no simple ratio, so they sound like struck metal
            // rather than a chord.
            var ring = 0.13f * (Sine(317 * time) + Sine(529 * time) + Sine(871 * time) + Sine(1423 * time)) * Decay(time, 0.08f);
            // Only noise values above 0.996 get through, each as a lone spike of 9 that sets the
            // resonant filter ringing; other samples feed it 0.
            var rattle = debris.Band(hiss.Next() > 0.996f ? 9 : 0) * Decay(time, 0.15f);
            // Tanh holds the sum within -1 and 1, so overlapping layers saturate instead of
            // growing without bound.
            return soften.Low(MathF.Tanh(1.3f * (thud + crumple + ring + rattle)));
        });
    });

    private static Func<float> Squeal(Hiss hiss, float hertz)
    {
        var (drift, chatter, grip) = (new Filter(7), new Filter(90), new Filter(18));
        // Captured by the returned function, so it lives on between calls and each squeal has its
        // own.
        var phase = 0f;
        return () =>
        {
            var bend = 2.2f * drift.Low(hiss.Next()) + 0.9f * chatter.Low(hiss.Next());
            // Adds up the bent pitch step by step, so a change of pitch causes no jump: a bend of
            // 0.1 turns 930 into 1023 hertz. Wrapping at 1 is inaudible because the overtones are
            // whole multiples of the phase.
            phase = (phase + hertz * (1 + bend) * SampleTime) % 1;
            return (Sine(phase) + 0.4f * Sine(2 * phase) + 0.15f * Sine(3 * phase)) * (0.6f + 12 * grip.Low(hiss.Next()));
        };
    }
}
