/*
 * Checks that the looping car sounds repeat without an audible seam, and that each engine sounds
 * brighter under load. AssertSeamless plays a loop in a TestApp and judges the recording, so the
 * wrap from end to start is heard as in the game. Brightness needs no app, as it works on the
 * loaded samples themselves.
 */
using Content.Cars;
using Content.Sounds.Cars;
using Engine.Audio;

namespace Tests.Sounds;

public sealed class CarSoundTests
{
    public static TheoryData<int> CarIds => [.. CarModels.Ids];

    [Theory]
    [MemberData(nameof(CarIds))]
    public void An_engine_loops_without_a_click_or_a_dip(int carId)
    {
        var voice = EngineVoices.Of(carId);
        AssertSeamless(voice.OffLoad);
        AssertSeamless(voice.UnderLoad);
    }

    /// <summary>The change from one sample to the next, against the loop's own loudness, grows with the treble.</summary>
    [Theory]
    [MemberData(nameof(CarIds))]
    public void Under_load_an_engine_is_brighter_than_off_it(int carId)
    {
        var voice = EngineVoices.Of(carId);
        Assert.InRange(Brightness(voice.UnderLoad), 1.25f * Brightness(voice.OffLoad), float.MaxValue);

        static float Brightness(SoundClip loop)
        {
            var clip = loop.Load();
            var samples = Enumerable.Range(0, clip.Length).Select(i => clip[i]).ToArray();
            var steps = samples.Zip(samples.Skip(1), (earlier, later) => later - earlier);
            // Dividing by the mean square of the samples cancels volume: a loop twice as loud gets
            // the same brightness.
            return MathF.Sqrt(steps.Average(step => step * step) / samples.Average(sample => sample * sample));
        }
    }

    [Fact]
    public void Skid_and_nitro_loop_without_a_click_or_a_dip()
    {
        AssertSeamless(CarNoises.Skid);
        AssertSeamless(CarNoises.Nitro);
    }

    /// <summary>The loops have next to no treble, so a break in one stands out in the fourth difference of its samples.</summary>
    private static void AssertSeamless(SoundClip loop)
    {
        using var app = new TestApp();
        app.Add(new SoundEmitter(new MixerChannel()) { Clip = loop, IsLooping = true }).Play();

        // Recording 0.1 seconds more than one loop puts a wrap inside it, and leaves room for the
        // last 0.08-second window below.
        var heard = Recording.Settled(app, loop.Seconds + 0.1);

        var treble = heard.Frames.Select(frame => frame.X).ToArray();
        // Each round subtracts neighbours, which shrinks slow waves but not a break: a jump of 1
        // becomes 1, -3, 3, -1 after four.
        for (var order = 0; order < 4; order++)
            treble = [.. treble.Zip(treble.Skip(1), (earlier, later) => later - earlier)];
        Assert.InRange(treble.Max(Math.Abs), 0, 20 * MathF.Sqrt(treble.Average(sample => sample * sample)));

        var loudness = heard.Loudness.X;
        for (var second = 0.0; second < loop.Seconds; second += 0.05)
            Assert.InRange(heard.Between(second, second + 0.08).Loudness.X, 0.6f * loudness, 1.5f * loudness);
    }
}
