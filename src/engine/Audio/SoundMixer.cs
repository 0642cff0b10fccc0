using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// The App's sound: its channels, which outlive scenes, and the sum of all that is playing. Sound moves on only as the
/// host asks for it, so a game without a sound device spends nothing on it.
/// </summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48_000;

    private const int VoiceCount = 48;
    private const int BlockFrames = 512;

    /// <summary>The golden ratio spreads any number of entries evenly; cars that share a loop would else sound as one.</summary>
    private const double LoopEntryStep = 0.618034;

    private readonly Dictionary<string, MixerChannel> _channels = [];
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Vector2[] _scratch = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new();

    /// <summary>Held while the voices change or are mixed, since the sound device may mix on its own thread while a frame runs.</summary>
    private readonly Lock _voicesLock = new();
    private double _loopEntry;

    /// <summary>
    /// Set by the host: tops its queue up. Building a new screen and painting its pictures can take longer within one frame
    /// than the queue lasts, so such work asks for this between its pieces.
    /// </summary>
    public Action? TopUp { get; set; }

    /// <summary>Between the pieces of work that may together outlast the sound that is queued.</summary>
    internal static void KeepFlowing() => App.Shared<SoundMixer>().TopUp?.Invoke();

    /// <summary>A frame is one sample for each ear.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Made when it is first named.</summary>
    public MixerChannel Channel(string name) => _channels.TryGetValue(name, out var known) ? known : _channels[name] = new MixerChannel();

    /// <summary>Overwrites the buffer with the next stretch of sound as the emitters want it now, left and right samples in turn.</summary>
    public void Mix(Span<float> interleaved)
    {
        Listen();
        MixAsListened(interleaved);
    }

    /// <summary>On the game's thread, between its frames: takes what every emitter wants for the mixes that follow.</summary>
    public void Listen()
    {
        lock (_voicesLock)
        {
            foreach (var voice in _voices)
                voice.Listen();
        }
    }

    /// <summary>
    /// Like <see cref="Mix"/>, but as the emitters were at the last <see cref="Listen"/>. It touches no scene object, so another
    /// thread may make it while the game draws, or while a frame that runs long keeps the game from topping the device up. A sound
    /// started since that listening waits for the next one.
    /// </summary>
    public void MixAsListened(Span<float> interleaved)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        frames.Clear();
        lock (_voicesLock)
        {
            for (var done = 0; done < frames.Length; done += BlockFrames)
            {
                var block = frames.Slice(done, Math.Min(BlockFrames, frames.Length - done));
                foreach (var voice in _voices)
                    voice.AddTo(block, _scratch.AsSpan(0, block.Length));
            }

            _limiter.Apply(frames);
        }
    }

    /// <summary>Mixing does this too; without a sound device, idle voices would keep their emitters' whole scenes alive.</summary>
    internal void LetGoOfSilentEmitters()
    {
        lock (_voicesLock)
            Array.ForEach(_voices, static voice => voice.LetGoIfFree());
    }

    /// <summary>With every voice busy the new sound is dropped; nobody would hear it.</summary>
    internal void Start(SoundEmitter emitter, SoundClip clip, float volumeScale, bool isLooping)
    {
        _loopEntry = (_loopEntry + LoopEntryStep) % 1;
        lock (_voicesLock)
            Array.Find(_voices, static voice => voice.IsFree)?.Start(emitter, clip, volumeScale, isLooping ? _loopEntry : null);
    }
}
