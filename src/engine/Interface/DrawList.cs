using System.Runtime.InteropServices;
using Engine.Text;

namespace Engine.Interface;

/// <summary>The interface as quads, for the host to draw in their order. Allocates nothing once warm.</summary>
public sealed class DrawList
{
    internal List<Quad> Quads { get; } = [];

    internal GlyphAtlas Glyphs { get; } = new();

    internal SpriteCache Sprites { get; } = new();

    /// <summary>Lays the interface out and collects it; the result is good until the next call.</summary>
    public ReadOnlySpan<Quad> Build()
    {
        Quads.Clear();
        Sprites.DropUnused();
        foreach (var canvas in Canvas.LayOutAll())
            Collect(canvas.Rect(), 1, new Area(default, App.Current.Screen.Size));
        App.Shared<PointerRouter>().RefreshHover();
        return CollectionsMarshal.AsSpan(Quads);
    }

    private void Collect(LayoutRect rect, float alpha, Area clip)
    {
        alpha *= rect.Find<Opacity>()?.Alpha ?? 1;
        if (alpha <= 0 || rect.Find<Canvas>() is { IsEnabled: false })
            return;

        if (rect.Find<Visual>() is { IsEnabled: true, Color.A: > 0 } visual)
            visual.Draw(new Brush(this, rect, alpha, clip));
        if (rect.Find<Mask>() is not null)
            clip = clip.Intersect(rect.ScreenArea);

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not LayoutRect child)
                continue;
            if (child.IsActive)
                Collect(child, alpha, clip);
            else if (child.Find<ShownLater>() is { } later && IsDue(later))
                Prepare(rect, child, later, clip);
        }
    }

    /// <summary>Whether a hidden part is yet to be painted for this scale, or its paintings are about to be dropped.</summary>
    private bool IsDue(ShownLater later) => later.PaintedForScale != Canvas.Scale || Sprites.IsDueAgain(later.PaintedAt);

    /// <summary>Lays out and collects a hidden part as it will be shown, and then drops its quads.</summary>
    private void Prepare(LayoutRect parent, LayoutRect hidden, ShownLater later, Area clip)
    {
        (later.PaintedForScale, later.PaintedAt) = (Canvas.Scale, Sprites.Frame);
        if (parent.Find<Arrangement>() is not null && !hidden.IsFloating)
            return;

        var drawn = Quads.Count;
        hidden.PlaceByAnchors(parent.Area);
        hidden.LayOut();
        Collect(hidden, 1, clip);
        Quads.RemoveRange(drawn, Quads.Count - drawn);
    }
}
