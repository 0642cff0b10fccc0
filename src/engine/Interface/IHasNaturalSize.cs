namespace Engine.Interface;

/// <summary>A component whose content gives its rectangle a size where none is set.</summary>
internal interface IHasNaturalSize
{
    Vector2 NaturalSize { get; }
}
