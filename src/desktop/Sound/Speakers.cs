using System.Diagnostics;
using Engine.Audio;

namespace Desktop.Sound;

/// <summary>
/// Keeps the sound device's queue filled from the mixer. Without a device the game runs silent. The game thread decides once a
/// frame how much sound is due and takes what the emitters want; a worker makes and queues it while the game draws, so that
/// mixing holds up no frame. What is heard is the same as if the game thread had mixed it at that moment.
/// </summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>Building a scene and first drawing it take longer than any queue lasts, so the sound bows out for these frames.</summary>
    private const int FramesOfALoad = 3;

    /// <summary>Seconds between the top-ups that long work asks for within a frame; asking the device more often is wasted.</summary>
    private const double TopUpInterval = 0.004;

    private readonly SoundMixer _mixer = App.Shared<SoundMixer>();
    private readonly DeviceStream? _device;
    private readonly SoundQueue? _queue;

    /// <summary>Null without a device. While it runs, the game thread leaves the mixer and the queue alone.</summary>
    private readonly Worker? _worker;

    private long _quietUntilFrame;
    private long _lastTopUp;

    public Speakers()
    {
        _device = DeviceStream.Open(frames => _queue!.RunShort(frames));
        if (_device is null)
            return;

        _queue = new SoundQueue(_device, _mixer.MixAsListened);
        _worker = new Worker("Sound mixing", _queue.MixDue);
        _mixer.TopUp = TopUpWithinFrame;
        _device.Resume();
    }

    /// <summary>
    /// Once a frame, after the App has run it and before the next one runs, while nothing changes the scene: the sound that is due
    /// is made on the worker from what the emitters want now.
    /// </summary>
    public void TopUp()
    {
        WaitForMixing();
        if (_queue is null)
            return;

        _lastTopUp = Stopwatch.GetTimestamp();
        if (App.Current.Stage.IsLoading)
        {
            _quietUntilFrame = Clock.FrameNumber + FramesOfALoad;
            _mixer.Listen();
            _queue.BowOut();
        }
        else if (Clock.FrameNumber > _quietUntilFrame)
        {
            // Before the device may mix for itself again, which it does as the emitters were last listened to.
            _mixer.Listen();
            if (_queue.Plan(Clock.FrameTime))
                _worker!.Start();
        }
    }

    /// <summary>Before the App runs a frame, which may start and stop sounds: until the worker has queued the last frame's sound.</summary>
    public void WaitForMixing() => _worker?.Wait();

    /// <summary>Between the pieces of a long frame: only keeps the queue as long as the frame began it.</summary>
    private void TopUpWithinFrame()
    {
        if (Stopwatch.GetElapsedTime(_lastTopUp).TotalSeconds < TopUpInterval || App.Current.Stage.IsLoading
            || Clock.FrameNumber <= _quietUntilFrame)
        {
            return;
        }

        WaitForMixing();
        _lastTopUp = Stopwatch.GetTimestamp();
        _mixer.Listen();
        if (_queue!.Plan(frameSeconds: 0))
            _queue.MixDue();
    }

    public void Dispose()
    {
        _worker?.Dispose();
        _device?.Dispose();
    }
}
