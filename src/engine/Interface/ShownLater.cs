namespace Engine.Interface;

/// <summary>
/// On a part of the interface that starts hidden and is shown in the middle of play. The draw list paints its pictures and
/// glyphs while it is still hidden, so that showing it makes no garbage and costs the frame nothing.
/// </summary>
public sealed class ShownLater : SceneComponent
{
    /// <summary>The canvas scale that the part was last painted for; 0 before the first time.</summary>
    internal float PaintedForScale { get; set; }

    /// <summary>The draw list's frame in which it was last collected; collecting it again now and then keeps its paintings.</summary>
    internal long PaintedAt { get; set; }
}
