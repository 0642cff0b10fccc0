namespace Client.Gameplay.Vfx;

/// <summary>The colours of tyre smoke, new and about to vanish, over the ground of one layer.</summary>
public sealed record ColorByLayer(LayerMask LayerMask, Color StartColor, Color EndColor);
