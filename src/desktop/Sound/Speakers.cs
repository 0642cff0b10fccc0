using System.Diagnostics;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>
/// Keeps the sound device's queue filled from the mixer. Without a device the game runs silent. The game thread decides once a
/// frame how much sound is due and takes what the emitters want; a worker makes and queues it while the game draws, so that
/// mixing holds up no frame. What is heard is the same as if the game thread had mixed it at that moment.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 512;

    /// <summary>Seconds queued: more would make the engine lag behind the keys, less would run dry in a slow frame.</summary>
    private const float UsualLead = 0.064f;

    /// <summary>Seconds of lead given back per second. One slow frame foretells others, so a lead that has grown shrinks slowly.</summary>
    private const float LeadRecovery = 0.02f;

    private const float FadeInSeconds = 0.03f;
    private const float FadeOutSeconds = 0.25f;

    /// <summary>Building a scene and first drawing it take longer than any queue lasts, so the sound bows out for these frames.</summary>
    private const int FramesOfALoad = 3;

    /// <summary>Seconds between the top-ups that long work asks for within a frame; asking the device more often is wasted.</summary>
    private const double TopUpInterval = 0.004;

    private readonly float[] _block = new float[BlockFrames * Channels];
    private readonly SDL_AudioStream* _stream;
    private readonly SoundMixer _mixer = App.Shared<SoundMixer>();

    /// <summary>Null without a device. While it runs, the game thread leaves the mixer, the blocks and the gain alone.</summary>
    private readonly Worker? _worker;

    /// <summary>Blocks that the worker is to make on its next run.</summary>
    private int _blocksDue;
    private float _lead;
    private float _gain;
    private long _quietUntilFrame;
    private long _lastTopUp;

    public Speakers()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (_stream is null)
        {
            Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        SDL_ResumeAudioStreamDevice(_stream);
        _mixer.TopUp = TopUpWithinFrame;
        _worker = new Worker("Sound mixing", MixDue);
    }

    /// <summary>
    /// Once a frame, after the App has run it and before the next one runs, while nothing changes the scene: the sound that is due
    /// is made on the worker from what the emitters want now.
    /// </summary>
    public void TopUp()
    {
        WaitForMixing();
        var queuedBytes = _stream is null ? -1 : SDL_GetAudioStreamQueued(_stream);
        if (queuedBytes < 0)
            return;

        if (queuedBytes == 0)
            _gain = 0;

        if (App.Current.Stage.IsLoading)
            FadeOut();
        else if (Clock.FrameNumber > _quietUntilFrame)
            Fill(queuedFrames: queuedBytes / (Channels * sizeof(float)));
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
        var queuedBytes = SDL_GetAudioStreamQueued(_stream);
        if (queuedBytes < 0)
            return;

        if (queuedBytes == 0)
            _gain = 0;
        _blocksDue = BlocksDue(queuedFrames: queuedBytes / (Channels * sizeof(float)));
        _mixer.Listen();
        MixDue();
    }

    public void Dispose()
    {
        _worker?.Dispose();
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    private void FadeOut()
    {
        _quietUntilFrame = Clock.FrameNumber + FramesOfALoad;
        _mixer.Listen();
        while (_gain > 0)
            QueueBlock(gainPerSecond: -1 / FadeOutSeconds);
    }

    private void Fill(int queuedFrames)
    {
        _lead = Math.Max(Math.Max(UsualLead, 2 * Clock.FrameTime), _lead - LeadRecovery * Clock.FrameTime);
        _blocksDue = BlocksDue(queuedFrames);
        if (_blocksDue == 0)
            return;

        _mixer.Listen();
        _worker!.Start();
    }

    private int BlocksDue(int queuedFrames)
    {
        _lastTopUp = Stopwatch.GetTimestamp();
        var blocks = 0;
        for (; queuedFrames < SoundMixer.FramesIn(_lead); queuedFrames += BlockFrames)
            blocks++;
        return blocks;
    }

    /// <summary>On the worker, or on the game thread within a frame.</summary>
    private void MixDue()
    {
        for (; _blocksDue > 0; _blocksDue--)
            QueueBlock(gainPerSecond: 1 / FadeInSeconds);
    }

    private void QueueBlock(float gainPerSecond)
    {
        _mixer.MixAsListened(_block);
        foreach (ref var sample in _block.AsSpan())
        {
            _gain = Scalar.Clamp01(_gain + gainPerSecond / (SoundMixer.SampleRate * Channels));
            sample *= _gain;
        }

        fixed (float* samples = _block)
            SDL_PutAudioStreamData(_stream, (nint)samples, _block.Length * sizeof(float));
    }
}
