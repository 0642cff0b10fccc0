using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Interface;

/// <summary>Drawn sprites at the pixel sizes they were last shown in.</summary>
internal sealed class SpriteCache
{
    private const int FramesKept = 3600;
    private const int FramesBetweenSweeps = 60;

    /// <summary>A large painting is kept only while it is shown.</summary>
    private const int LargePaintingFramesKept = FramesBetweenSweeps;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), (Texture Texture, long LastUse)> _textures = [];
    private long _frame;
    private float _scale;

    /// <param name="units">The size to paint the sprite for, in interface units.</param>
    public Texture Get(Sprite sprite, Vector2 units)
    {
        if (sprite.Texture is { } texture)
            return texture;

        var pixels = Vector2.Max(Vector2.Round(units * _scale), Vector2.One);
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_textures, (sprite, width, height), out var isPainted);
        if (!isPainted)
        {
            SoundMixer.KeepFlowing();
            entry.Texture = App.Shared<PaintingsAhead>().Take(sprite, width, height) ?? sprite.Rasterize(width, height, units);
        }
        else if (entry.Texture.IsLarge)
        {
            App.Shared<PaintingsAhead>().Forget(sprite);
        }

        entry.LastUse = _frame;
        return entry.Texture;
    }

    /// <summary>Counts the calls of <see cref="DropUnused"/>.</summary>
    public long Frame => _frame;

    /// <summary>Whether paintings last asked for in that frame are to be asked for again, lest they be dropped.</summary>
    public bool IsDueAgain(long lastAsked) => _frame - lastAsked >= FramesKept / 2;

    /// <summary>Once a frame, before any sprite is asked for.</summary>
    public void DropUnused()
    {
        if (_scale != Canvas.Scale)
            _textures.Clear();
        _scale = Canvas.Scale;
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in _textures)
        {
            var kept = entry.Texture.IsLarge ? LargePaintingFramesKept : FramesKept;
            if (_frame - entry.LastUse > kept)
                _textures.Remove(key);
        }
    }
}
