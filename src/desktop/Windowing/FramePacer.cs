using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Sleeps frames out to an even rate. A late frame is not made up for by hurrying the next ones.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _due = SDL_GetTicksNS();

    /// <param name="rate">Frames a second; 0 for the default.</param>
    public void Wait(int rate)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + Interval(rate));
        SDL_DelayNS(_due - now);
    }

    /// <summary>Whether the next frame is due already, so that <see cref="Wait"/> would not sleep.</summary>
    public bool IsLate(int rate) => SDL_GetTicksNS() >= _due + Interval(rate);

    private static ulong Interval(int rate) => NanosecondsPerSecond / (ulong)(rate > 0 ? rate : DefaultRate);
}
