/*
 * Plays a generated 100 Hz tone through emitters and channels of the shared SoundMixer and
 * measures what is mixed: pitch, peak, loudness on each side and the largest step between frames.
 * A step well above ToneStep means a click. Recording runs the app and gathers its sound, while
 * the later tests call the mixer directly. Mix does everything in one call; Listen and
 * MixAsListened split it, so that the emitters' state is taken first and mixed later, even on
 * another thread.
 */
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Tests.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private const float ToneHertz = 100;
    private const float TonePeak = 0.5f;

    /// <summary>The most that the tone itself changes from one frame to the next.</summary>
    private const float ToneStep = TonePeak * MathF.Tau * ToneHertz / SoundMixer.SampleRate;

    /// <summary>
    /// A tenth of a second at 100 Hz is exactly ten waves, so the end meets the beginning and a
    /// loop of the clip has no jump of its own.
    /// </summary>
    private static readonly SoundClip Tone = SoundClip.Sampled(0.1f, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = TonePeak * MathF.Sin(MathF.Tau * ToneHertz * i / SoundMixer.SampleRate);
    });

    private readonly TestApp _app = new();

    /// <summary>
    /// Looked up at each use and not kept, because one test restarts the app halfway.
    /// </summary>
    private static SoundMixer Mixer => App.Shared<SoundMixer>();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.37f)]
    [InlineData(1)]
    [InlineData(2.9f)]
    public void A_loop_plays_at_its_pitch_without_a_seam(float pitch)
    {
        Loop().Pitch = pitch;

        var heard = Recording.Settled(_app, seconds: 2);

        Assert.Equal(ToneHertz * pitch, heard.Hertz, tolerance: 1);
        // Played faster, the tone changes more from frame to frame in proportion to the pitch. A
        // seam would go beyond the 2% of slack.
        Assert.InRange(heard.LargestStep, 0, 1.02f * ToneStep * pitch);
    }

    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(0.5f, -6.0206f, 0.125f)]
    [InlineData(1, -80, 0)]
    public void The_volumes_of_emitter_and_channel_multiply(float volume, float decibels, float peak)
    {
        Loop().Volume = volume;
        Mixer.Channel("Effects").Decibels = decibels;
        Mixer.Channel("Other").Decibels = -20;

        // In the second case, volume 0.5 times about 0.5 for -6.0206 dB times the tone's 0.5 gives
        // 0.125. In the third the tolerance is zero too, so -80 dB must be complete silence. The
        // other channel's -20 dB must not count.
        Assert.Equal(peak, Recording.Settled(_app).Peak, tolerance: peak / 1000);
    }

    [Fact]
    public void No_change_clicks()
    {
        var emitter = Loop();
        var channel = Mixer.Channel("Effects");
        Action[] changes =
        [
            () => emitter.Volume = 0,
            () => emitter.Volume = 1,
            () => channel.Decibels = -80,
            () => channel.Decibels = 0,
            emitter.Play,
            emitter.Stop,
            emitter.Play,
            emitter.Owner.Destroy,
        ];

        // One change is made at every seventh step: the first at step 6 and the eighth, Destroy,
        // at step 55. After that ElementAtOrDefault gives null and nothing more happens.
        var heard = Recording.Of(_app, seconds: 1.5, step => (step % 7 == 6 ? changes.ElementAtOrDefault(step / 7) : null)?.Invoke());

        // The lower bound proves that the tone was heard at all; the upper one leaves room for
        // fades but not for a click.
        Assert.InRange(heard.LargestStep, 0.9f * ToneStep, 1.5f * ToneStep);
        Assert.Equal(0, heard.Between(1.2, 1.5).Peak);
    }

    [Fact]
    public void One_shots_overlap_and_end_by_themselves()
    {
        var emitter = _app.Add(new SoundEmitter(Mixer.Channel("Effects")));
        emitter.PlayOnce(Tone, 1);
        emitter.PlayOnce(Tone, 0.5f);

        var heard = Recording.Of(_app, seconds: 0.3);

        // Both shots start together, so their waves add up: (1 + 0.5) * 0.5 = 0.75.
        Assert.Equal(1.5f * TonePeak, heard.Between(0, 0.1).Peak, tolerance: 0.001f);
        Assert.Equal(0, heard.Between(0.11, 0.3).Peak);
    }

    [Fact]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side_of_the_camera()
    {
        _app.Add(new Camera()).Owner.Rotation = Rotations.About(Directions.Up, 90);
        var emitter = Loop(new Earshot(Near: 5, Far: 50));

        var (close, near, farther) = (At(2, 0), At(5, 0), At(20, 0));
        // With the camera turned, these places lie on the line it looks along, so both ears hear
        // the same. Distances of 2 and 5 are both within Near, so they are equally loud.
        Assert.Equal(close.X, near.Y, tolerance: 0.001f);
        Assert.InRange(farther.X, 0.01f, near.X / 3);
        Assert.Equal(Vector2.Zero, At(51, 0));

        var onTheLeft = At(0, 5);
        Assert.True(onTheLeft.X > 2 * onTheLeft.Y);

        // Moves the emitter and measures once the sound has settled, so the glide from the last
        // place does not count. X is the left ear and Y the right.
        Vector2 At(float x, float z)
        {
            emitter.Owner.Position = new Vector3(x, 0, z);
            return Recording.Settled(_app).Loudness;
        }
    }

    [Fact]
    public void A_mix_that_is_too_loud_is_turned_down_smoothly_and_recovers()
    {
        var emitter = Loop();

        // At volume 12 the tone alone would peak at 6, far beyond full scale, so the mixer has to
        // turn it down.
        var heard = Recording.Of(_app, seconds: 2, step => emitter.Volume = step is >= 10 and < 40 ? 12 : 1);

        Assert.InRange(heard.Peak, 0.8f, 0.95f);
        Assert.InRange(heard.Between(0.3, 0.6).LargestStep, 0, 2 * ToneStep);
        Assert.Equal(TonePeak, heard.Between(1.5, 2).Peak, tolerance: 0.001f);
    }

    [Fact]
    public void Voices_do_not_run_out_while_nobody_listens()
    {
        var emitter = Loop();
        // Nothing is mixed between these restarts, so voices freed only by mixing would pile up.
        // What is heard afterwards must be a single tone.
        for (var i = 0; i < 500; i++)
            emitter.Play();

        Assert.Equal(TonePeak, Recording.Settled(_app).Peak, tolerance: 0.001f);
    }

    [Fact]
    public void A_mix_made_on_another_thread_plays_the_emitters_as_they_were_when_listened_to()
    {
        // The same scene is built twice, with a restart between so that both begin alike. The
        // first is mixed at once; the second is listened to, changed, then mixed on another
        // thread. The change comes after Listen, so the samples must be identical.
        var (expected, heard) = (new float[4096], new float[4096]);
        _ = Scene();
        Mixer.Mix(expected);

        _app.Restart();
        var change = Scene();
        var mixer = Mixer;
        mixer.Listen();
        change();
        var mixing = new Thread(() => mixer.MixAsListened(heard));
        mixing.Start();
        mixing.Join();

        Assert.Equal(expected, heard);

        // A placed loop that glides in, a one-shot and a loop that fades out; then what plays moves, turns down, bends or stops.
        Action Scene()
        {
            var camera = _app.Add(new Camera());
            var placed = Loop(new Earshot(Near: 5, Far: 50));
            placed.Owner.Position = new Vector3(3, 0, 4);
            var shot = _app.Add(new SoundEmitter(Mixer.Channel("Effects")));
            var ending = Loop();
            _app.RunFrames();
            // Both loops must have sounded before the next lines, or there would be nothing to
            // glide or fade from.
            Mixer.Mix(new float[1024]);
            placed.Pitch = 1.3f;
            shot.PlayOnce(Tone, 0.7f);
            ending.Stop();
            return () =>
            {
                (placed.Owner.Position, placed.Volume, placed.Pitch) = (new Vector3(-20, 0, 1), 0.3f, 0.5f);
                camera.Owner.Rotation = Rotations.About(Directions.Up, 90);
                Mixer.Channel("Effects").Decibels = -12;
                shot.Stop();
            };
        }
    }

    [Fact]
    public void A_sound_started_since_the_last_listening_is_not_mixed_with_what_the_emitter_before_it_wanted()
    {
        var loop = Loop();
        loop.Pitch = 2;
        Mixer.Listen();
        loop.Stop();
        var shot = _app.Add(new SoundEmitter(Mixer.Channel("Effects")));
        shot.PlayOnce(Tone, volumeScale: 0.5f);

        // Each stereo frame takes two floats, left and right.
        var (before, after) = (new float[2 * SoundMixer.FramesIn(0.1)], new float[2 * SoundMixer.FramesIn(0.1)]);
        Mixer.MixAsListened(before);
        Mixer.Mix(after);

        // The loop was stopped before any of it was mixed, and the shot started after the last
        // Listen, so neither may be heard yet.
        Assert.Equal(0, Heard(before).Peak);
        var heard = Heard(after);
        Assert.Equal(0.5f * TonePeak, heard.Peak, tolerance: 0.001f);

        // At its own pitch, not the loop's octave up, it sounds to the end of its tenth of a second.
        Assert.Equal(0.5f * TonePeak, heard.Between(0.08, 0.1).Peak, tolerance: 0.001f);

        static Recording Heard(float[] interleaved) => new(MemoryMarshal.Cast<float, Vector2>(interleaved).ToArray());
    }

    [Fact]
    public void Restarting_and_mixing_allocate_nothing()
    {
        var emitter = Loop();
        var buffer = new float[1600];
        // Mixing once before the count keeps the cost of first use out of it.
        Mixer.Mix(buffer);

        // The count covers this thread alone, so tests that run beside this one cannot disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            emitter.Play();
            Mixer.Mix(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private SoundEmitter Loop(Earshot? earshot = null)
    {
        var emitter = _app.Add(new SoundEmitter(Mixer.Channel("Effects")) { Clip = Tone, IsLooping = true, Earshot = earshot });
        emitter.Play();
        return emitter;
    }
}
