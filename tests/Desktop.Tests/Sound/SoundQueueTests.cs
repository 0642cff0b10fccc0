using Desktop.Sound;
using Engine.Audio;

namespace Tests.Sound;

/// <summary>The game tops up a device that plays on in its own time, as a real one does, while frames come late or not at all.</summary>
public sealed class SoundQueueTests
{
    private const double FrameSeconds = 1 / 60.0;
    private const float TonePeak = 0.5f;
    private const float ToneHertz = 440;

    /// <summary>The most that the tone itself changes from one frame to the next.</summary>
    private const float ToneStep = TonePeak * MathF.Tau * ToneHertz / SoundMixer.SampleRate;

    private readonly Device _device = new();
    private readonly SoundQueue _queue;
    private long _toneFrame;

    /// <summary>Done once, in the middle of the next mixing.</summary>
    private Action? _whileMixing;

    public SoundQueueTests() => _queue = _device.Queue = new SoundQueue(_device, Tone);

    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(1.5, 0.92)]
    public void A_stalled_frame_is_ridden_out_and_a_hang_fades_out_and_back_in(double stall, double silence)
    {
        Play(seconds: 1);
        Stall(stall);
        Play(seconds: 1);

        var heard = _device.Heard();
        Assert.InRange(heard.LargestStep, 0.9f * ToneStep, 1.05f * ToneStep);
        Assert.Equal(silence, LongestSilence(heard), tolerance: 0.05);
    }

    [Fact]
    public void A_mix_held_up_on_the_worker_is_faded_around_rather_than_cut()
    {
        Play(seconds: 1);
        _whileMixing = () => _device.Play(seconds: 0.3);
        Play(seconds: 1);

        var heard = _device.Heard();
        Assert.InRange(heard.LargestStep, 0.9f * ToneStep, 1.05f * ToneStep);
        Assert.Equal(0.3 - SoundQueue.UsualLead, LongestSilence(heard), tolerance: 0.03);
    }

    /// <summary>
    /// After a hang has faded to silence, the game is back and has planned its sound, but the worker has not mixed it yet when
    /// the device asks: the device mixes for itself, and hears sound again in that very call, not one silent call later.
    /// </summary>
    [Fact]
    public void The_first_call_of_the_device_after_a_faded_silence_hears_sound()
    {
        Play(seconds: 1);
        _device.Play(seconds: 1.5);
        var silent = _device.Heard().Frames.Count;
        Assert.All(_device.Heard().Frames.Skip(silent - Device.PullFrames), frame => Assert.Equal(Vector2.Zero, frame));

        _queue.Plan((float)FrameSeconds);
        _device.Play(seconds: (double)Device.PullFrames / SoundMixer.SampleRate);

        var call = _device.Heard().Frames.Skip(silent).ToList();
        Assert.Equal(Device.PullFrames, call.Count);
        Assert.Contains(call, frame => frame != Vector2.Zero);
    }

    [Fact]
    public void The_lead_grows_by_as_long_as_the_game_fell_behind_and_shrinks_back_slowly()
    {
        Play(seconds: 1);
        Assert.Equal(SoundQueue.UsualLead, _queue.Lead);

        Stall(0.15, frameSeconds: FrameSeconds);
        Play(seconds: FrameSeconds);
        var grown = _queue.Lead;
        Assert.InRange(grown, SoundQueue.UsualLead + 0.08f, SoundQueue.LongestLead);

        // The same stall again is ridden out by the lead alone.
        var timesShort = _device.TimesShort;
        Stall(0.15, frameSeconds: FrameSeconds);
        Assert.Equal(timesShort, _device.TimesShort);

        Play(seconds: 1);
        Assert.InRange(_queue.Lead, grown - 0.03f, grown - 0.01f);
        Play(seconds: 6);
        Assert.Equal(SoundQueue.UsualLead, _queue.Lead);
    }

    [Fact]
    public void Bowing_out_for_a_load_fades_and_does_not_lengthen_the_lead()
    {
        Play(seconds: 1);
        _queue.BowOut();
        _device.Play(seconds: 2);
        Play(seconds: 1);

        var heard = _device.Heard();
        Assert.InRange(heard.LargestStep, 0.9f * ToneStep, 1.05f * ToneStep);
        Assert.InRange(LongestSilence(heard), 1.5, 2);
        Assert.Equal(SoundQueue.UsualLead, _queue.Lead);
    }

    /// <summary>Frames at 60 a second: the device plays the time that each one takes, and then the game tops it up.</summary>
    private void Play(double seconds)
    {
        for (var frames = (int)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            _device.Play(FrameSeconds);
            TopUp((float)FrameSeconds);
        }
    }

    /// <summary>
    /// The device plays on while the game falls behind: a frame runs long, which the game's clock counts up to 0.1 s, or the frame
    /// is on time and the mixing after it is held up.
    /// </summary>
    private void Stall(double seconds, double? frameSeconds = null)
    {
        _device.Play(seconds);
        TopUp((float)(frameSeconds ?? Math.Min(seconds, 0.1)));
    }

    private void TopUp(float frameSeconds)
    {
        if (_queue.Plan(frameSeconds))
            _queue.MixDue();
    }

    private void Tone(Span<float> interleaved)
    {
        (_whileMixing, var meanwhile) = (null, _whileMixing);
        meanwhile?.Invoke();
        for (var i = 0; i < interleaved.Length; i += 2, _toneFrame++)
            interleaved[i] = interleaved[i + 1] = TonePeak * MathF.Sin(MathF.Tau * ToneHertz * _toneFrame / SoundMixer.SampleRate);
    }

    /// <summary>Seconds of the longest run of exact zeros after the first sound. A cut into one of a millisecond fails the test.</summary>
    private static double LongestSilence(Recording heard)
    {
        var (longest, run, hasBegun, before) = (0, 0, false, Vector2.Zero);
        for (var i = 0; i < heard.Frames.Count; i++)
        {
            var frame = heard.Frames[i];
            (hasBegun, run) = (hasBegun || frame != Vector2.Zero, frame == Vector2.Zero && hasBegun ? run + 1 : 0);
            before = run == 1 ? heard.Frames[i - 1] : before;
            if (run == SoundMixer.FramesIn(0.001))
                Assert.InRange(Math.Max(Math.Abs(before.X), Math.Abs(before.Y)), 0, 0.001f);
            longest = Math.Max(longest, run);
        }

        return (double)longest / SoundMixer.SampleRate;
    }

    /// <summary>Takes 512 frames at a time; says when the queue holds less, then hears what there is and silence for the rest.</summary>
    private sealed class Device : ISoundOutput
    {
        public const int PullFrames = 512;

        private readonly Queue<float> _queued = new();
        private readonly List<float> _heard = [];
        private double _owed;

        public SoundQueue? Queue { get; set; }

        public int TimesShort { get; private set; }

        public int QueuedFrames => _queued.Count / 2;

        public void Put(ReadOnlySpan<float> interleaved)
        {
            foreach (var sample in interleaved)
                _queued.Enqueue(sample);
        }

        public void Lock() { }

        public void Unlock() { }

        public void Play(double seconds)
        {
            for (_owed += seconds * SoundMixer.SampleRate; _owed >= PullFrames; _owed -= PullFrames)
            {
                if (QueuedFrames < PullFrames)
                {
                    TimesShort++;
                    Queue!.RunShort(PullFrames - QueuedFrames);
                }

                for (var i = 0; i < 2 * PullFrames; i++)
                    _heard.Add(_queued.TryDequeue(out var sample) ? sample : 0);
            }
        }

        public Recording Heard()
        {
            var frames = new Vector2[_heard.Count / 2];
            for (var i = 0; i < frames.Length; i++)
                frames[i] = new Vector2(_heard[2 * i], _heard[2 * i + 1]);
            return new Recording(frames);
        }
    }
}
