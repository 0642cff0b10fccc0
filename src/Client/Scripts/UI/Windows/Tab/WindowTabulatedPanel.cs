/*
 * Keeps a panel's object active only between Show and Hide, and stores the parameters before
 * activating it, so they are already there when it appears.
 */
namespace Client.UI.Windows.Tab;

public abstract class WindowTabulatedPanel<TType, TParameter> : SceneComponent
    where TParameter : WindowTabulatedParameters<TType>
{
    public TParameter? Parameters { get; private set; }

    public virtual void Init() { }

    public virtual void Show(TParameter parameters)
    {
        Parameters = parameters;
        Owner.IsActive = true;
    }

    public virtual void Hide() => Owner.IsActive = false;
}
