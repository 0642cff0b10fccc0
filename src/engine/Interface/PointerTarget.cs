namespace Engine.Interface;

/// <summary>Hears the pointer on its object, and on whatever below it has no target of its own.</summary>
public abstract class PointerTarget : SceneComponent
{
    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPress() { }

    /// <summary>Follows every press: also when the pointer lets go elsewhere, starts to drag, or the object is hidden.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>A press and its release both on the object; comes after <see cref="OnRelease"/>.</summary>
    protected internal virtual void OnClick() { }
}
