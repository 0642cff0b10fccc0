namespace Engine.Text;

/// <param name="Size">The em, in interface units.</param>
/// <param name="Color">Replaces the label's own where a tag sets one.</param>
/// <param name="Sprite">Stands in the line in place of a character.</param>
internal readonly record struct TextStyle(float Size, FontWeight Weight, Color? Color = null, Sprite? Sprite = null);
