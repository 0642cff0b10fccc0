using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>The default playback device's queue. Without a device there is none, and the game runs silent.</summary>
internal sealed unsafe class DeviceStream : ISoundOutput, IDisposable
{
    private const int FrameBytes = 2 * sizeof(float);

    private readonly SDL_AudioStream* _stream;
    private readonly Action<int> _runShort;
    private GCHandle _self;

    /// <param name="runShort">On the device's thread, under the lock, with the frames it wants beyond what is queued.</param>
    private DeviceStream(SDL_AudioStream* stream, Action<int> runShort)
    {
        _stream = stream;
        _runShort = runShort;
        _self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(_stream, &Taking, GCHandle.ToIntPtr(_self));
    }

    public int QueuedFrames => SDL_GetAudioStreamQueued(_stream) is var bytes and >= 0 ? bytes / FrameBytes : -1;

    /// <returns>Null, with the reason logged, when there is no device.</returns>
    public static DeviceStream? Open(Action<int> runShort)
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Engine.Audio.SoundMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new DeviceStream(stream, runShort);

        Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    /// <summary>The device starts taking sound; it opens paused.</summary>
    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Put(ReadOnlySpan<float> interleaved)
    {
        fixed (float* samples = interleaved)
            SDL_PutAudioStreamData(_stream, (nint)samples, interleaved.Length * sizeof(float));
    }

    public void Lock() => SDL_LockAudioStream(_stream);

    public void Unlock() => SDL_UnlockAudioStream(_stream);

    /// <summary>The device's thread is done with the stream once it is destroyed.</summary>
    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>Called by the device before each time it takes sound, under the stream's lock.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Taking(nint self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes > 0)
            ((DeviceStream)GCHandle.FromIntPtr(self).Target!)._runShort(additionalBytes / FrameBytes);
    }
}
