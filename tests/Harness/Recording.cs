using System.Runtime.InteropServices;
using Engine.Audio;

namespace Harness;

/// <summary>What the mixer gives while an App runs, asked for once a frame as the desktop does.</summary>
public sealed class Recording(Vector2[] frames)
{
    private const int FramesPerStep = SoundMixer.SampleRate / 60;

    /// <summary>Left is x, right is y.</summary>
    public IReadOnlyList<Vector2> Frames => frames;

    public float Peak => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The root mean square of each side.</summary>
    public Vector2 Loudness => Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Length);

    /// <summary>The largest change from one frame to the next; a click is a large one.</summary>
    public float LargestStep => frames.Zip(frames.Skip(1), (a, b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y))).Max();

    /// <summary>The frequency of a plain tone.</summary>
    public float Hertz =>
        frames.Zip(frames.Skip(1)).Count(pair => pair is ({ X: < 0 }, { X: >= 0 })) * (float)SoundMixer.SampleRate / frames.Length;

    /// <param name="beforeStep">Called with the number of each of the App's frames.</param>
    public static Recording Of(TestApp app, double seconds, Action<int>? beforeStep = null)
    {
        var frames = new Vector2[(int)Math.Round(seconds * 60) * FramesPerStep];
        for (var step = 0; step < frames.Length / FramesPerStep; step++)
        {
            beforeStep?.Invoke(step);
            app.RunFrames();
            App.Shared<SoundMixer>().Mix(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(step * FramesPerStep, FramesPerStep)));
        }

        return new Recording(frames);
    }

    /// <summary>Records after every fade has had time to end.</summary>
    public static Recording Settled(TestApp app, double seconds = 0.5)
    {
        Of(app, seconds: 0.2);
        return Of(app, seconds);
    }

    public Recording Between(double fromSecond, double toSecond) =>
        new(frames[SoundMixer.FramesIn(fromSecond)..SoundMixer.FramesIn(toSecond)]);
}
