/*
 * Stores the parameters before the plain Show runs, so overrides of Show, and later shows without
 * parameters, can read them.
 */
namespace Client.UI.Windows.Core;

public abstract class WindowParameterized<TParameter> : WindowSimple
    where TParameter : class, IWindowParameters
{
    /// <summary>Those of the latest show.</summary>
    public TParameter Parameters { get; private set; } = null!;

    public void Show(TParameter parameters)
    {
        Parameters = parameters;
        Show();
    }
}
