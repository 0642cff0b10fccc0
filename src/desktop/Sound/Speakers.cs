using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>Keeps the sound device's queue filled from the mixer. Without a device the game runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>Seconds queued: more would make the engine lag behind the keys, less would run dry in a slow frame.</summary>
    private const float UsualLead = 0.064f;

    /// <summary>Building a scene holds up the frames; the sound plays on through it from a longer queue.</summary>
    private const float LoadingLead = 1;

    /// <summary>Seconds of lead given back per second. One slow frame foretells others, so a lead that has grown shrinks slowly.</summary>
    private const float LeadRecovery = 0.02f;

    private readonly float[] _block = new float[512 * Channels];
    private readonly SDL_AudioStream* _stream;
    private float _lead;

    public Speakers()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (_stream is null)
            Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Once a frame, after the App has run it.</summary>
    public void TopUp()
    {
        var queuedBytes = _stream is null ? -1 : SDL_GetAudioStreamQueued(_stream);
        if (queuedBytes < 0)
            return;

        _lead = Math.Max(Math.Max(UsualLead, 2 * Clock.FrameTime), _lead - LeadRecovery * Clock.FrameTime);
        var lead = App.Current.Stage.IsLoading ? LoadingLead : _lead;
        for (var missing = SoundMixer.FramesIn(lead) - queuedBytes / BytesPerFrame; missing > 0; missing -= _block.Length / Channels)
        {
            App.Shared<SoundMixer>().Mix(_block);
            fixed (float* samples = _block)
                SDL_PutAudioStreamData(_stream, (nint)samples, _block.Length * sizeof(float));
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }
}
