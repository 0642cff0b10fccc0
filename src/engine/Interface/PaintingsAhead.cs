namespace Engine.Interface;

/// <summary>
/// Large pictures painted on workers before the frame that first shows them, so that frame does not paint them itself. It holds
/// one set of alternatives at a time, of which one is about to be shown: when the draw list takes one, the rest are let go, and
/// a newer set replaces an older one (what the two share goes on being painted), so at most one set's memory is held.
/// </summary>
public sealed class PaintingsAhead
{
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Task<Texture>> _set = [];

    /// <summary>Only a host that draws the interface turns this on; without one nothing would take the paintings.</summary>
    public bool IsOn { get; set; }

    /// <summary>Starts painting each sprite for being shown at a size of the outermost canvas, in interface units.</summary>
    /// <remarks>The pixel size is the one the draw list will ask for, for the screen as it is now.</remarks>
    public void Paint(IEnumerable<Sprite> alternatives, Vector2 units)
    {
        if (!IsOn)
            return;

        var scale = Canvas.Scale;
        var pixels = Vector2.Max(Vector2.Round(units * scale), Vector2.One);

        // As the brush snaps an upright rectangle: the units that cover those whole pixels.
        units = pixels / scale;
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        var wanted = alternatives.Where(sprite => sprite.Texture is null).Select(sprite => (sprite, width, height)).ToHashSet();

        // What is already being painted for the same screen goes on.
        foreach (var key in _set.Keys.Where(key => !wanted.Contains(key)).ToList())
            _set.Remove(key);
        foreach (var key in wanted.Where(key => !_set.ContainsKey(key)))
            _set.Add(key, Task.Run(() => key.sprite.Rasterize(key.width, key.height, units)));
    }

    /// <summary>The sprite painted at that size, waiting for its worker if it has not finished; null when it was not asked for.</summary>
    /// <remarks>Asking for one of the set's sprites, at any size, lets the set go: one of them is being shown.</remarks>
    internal Texture? Take(Sprite sprite, int width, int height)
    {
        var isPainted = _set.Remove((sprite, width, height), out var painting);
        if (isPainted || Holds(sprite))
            _set.Clear();
        return painting?.GetAwaiter().GetResult();
    }

    /// <summary>One of the set's sprites is on the screen already painted, so the set is not wanted.</summary>
    internal void Forget(Sprite sprite)
    {
        if (Holds(sprite))
            _set.Clear();
    }

    private bool Holds(Sprite sprite)
    {
        foreach (var key in _set.Keys)
        {
            if (key.Sprite == sprite)
                return true;
        }

        return false;
    }
}
