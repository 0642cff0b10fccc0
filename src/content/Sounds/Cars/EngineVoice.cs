using Content.Sounds.Synthesis;
using Engine.Audio;

namespace Content.Sounds.Cars;

/// <summary>An engine, heard as its cylinders firing into an exhaust pipe. Frequencies are those at pitch 1.</summary>
/// <param name="Cylinders">How hard each fires, in order. Their differences are what makes an engine burble rather than buzz.</param>
internal sealed record EngineVoice(float Rpm, float[] Cylinders)
{
    private const float Seconds = 2.5f;
    private const float LowestHertz = 48;
    private const float PipeReflection = -0.55f;

    private const float PulseRiseSeconds = 0.0003f;

    /// <summary>A resonance in the middle range, where small loudspeakers can carry it.</summary>
    private const float ThroatHertz = 620;

    /// <summary>The lowest note of the pipe; a longer one is deeper.</summary>
    public required float PipeHertz { get; init; }

    /// <summary>Where the silencer cuts off. Times the highest pitch it must stay well below half the sample rate.</summary>
    public required float BrightnessHertz { get; init; }

    /// <summary>How strongly the pipe's own note booms.</summary>
    public float Body { get; init; } = 1.5f;

    /// <summary>The rush of gas within each pulse.</summary>
    public float Rasp { get; init; } = 0.5f;

    /// <summary>How much one firing differs from the next, 0 to 1.</summary>
    public float Roughness { get; init; } = 0.2f;

    /// <summary>How hard the sound is driven into distortion.</summary>
    public float Growl { get; init; } = 1;

    /// <summary>The singing of a turbo or of gears, in waves per cycle of the engine.</summary>
    public (int Order, float Level) Whine { get; init; }

    /// <summary>The root mean square of the loop.</summary>
    public float Loudness { get; init; } = 0.25f;

    /// <summary>
    /// What the throttle adds, played over this voice at the same pitch: the firings hit harder and rougher, the gas rasps
    /// and the silencer lets more through, so that the upper harmonics come up.
    /// </summary>
    public EngineVoice UnderLoad => this with
    {
        BrightnessHertz = 1.7f * BrightnessHertz,
        Rasp = 1.8f * Rasp + 0.3f,
        Roughness = 1.4f * Roughness,
        Growl = 1.7f * Growl,
        Body = 0.6f * Body,
        Loudness = 0.8f * Loudness,
    };

    /// <summary>Off the throttle, this voice is heard alone: the same engine, muffled.</summary>
    public EngineVoice OffLoad => this with { BrightnessHertz = 0.7f * BrightnessHertz, Rasp = 0.6f * Rasp, Growl = 0.8f * Growl };

    /// <summary>A whole number, or the loop would have a seam. In a cycle of two turns every cylinder fires once.</summary>
    private int Cycles => (int)MathF.Round(Rpm / 120 * Seconds);

    public SoundClip ToClip() => SoundClip.Sampled(Seconds, samples =>
    {
        Fire(samples);
        Resonate(samples);
        AddWhine(samples);
        Muffle(samples);
    });

    private void Fire(float[] samples)
    {
        var hiss = new Hiss();
        var firings = Cycles * Cylinders.Length;
        var interval = (float)samples.Length / firings;
        var rise = PulseRiseSeconds * SoundMixer.SampleRate;
        for (var firing = 0; firing < firings; firing++)
        {
            var cylinder = Cylinders[firing % Cylinders.Length];
            var strength = cylinder * (1 + Roughness * hiss.Next());

            // A weak pulse has come the longer way and is late; and no engine holds its revs exactly.
            var lateness = 0.3f * (1 - cylinder) + 0.1f * Roughness * hiss.Next();
            var progress = (float)firing / firings;
            var wander = 0.02f * Cylinders.Length * (2 + Signal.Sine(2 * progress) + 0.3f * Signal.Sine(7 * progress));
            var start = (firing + lateness + wander) * interval;
            for (var i = (int)MathF.Ceiling(start); i < start + 10 * rise; i++)
            {
                var age = (i - start) / rise;
                samples[i % samples.Length] += strength * age * MathF.Exp(-age) * (1 + Rasp * hiss.Next());
            }
        }
    }

    private void Resonate(float[] samples)
    {
        var pipe = new DelayLine(0.5f / PipeHertz);
        var (walls, rumble) = (new Filter(1500), new Filter(LowestHertz));
        var (chest, throat) = (new Filter(PipeHertz, resonance: 1.2f), new Filter(ThroatHertz, resonance: 1.5f));
        Signal.Circulate(samples, pulse =>
        {
            var pressure = rumble.High(pulse) + PipeReflection * walls.Low(pipe.Output);
            pipe.Push(pressure);
            return pressure + Body * chest.Band(pressure) + throat.Band(pressure);
        });
        Signal.SetLoudness(samples, 1);
    }

    private void AddWhine(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            samples[i] += Whine.Level * Signal.Sine(Whine.Order * Cycles * progress + 0.4f * Signal.Sine(7 * progress));
        }
    }

    private void Muffle(float[] samples)
    {
        var (silencer, air, rumble) = (new Filter(BrightnessHertz, resonance: 1), new Filter(2 * BrightnessHertz), new Filter(LowestHertz));
        Signal.Circulate(samples, sample => rumble.High(air.Low(silencer.Low(MathF.Tanh(sample * Growl)))));
        Signal.SetLoudness(samples, Loudness);
    }
}
