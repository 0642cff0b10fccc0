/*
 * Switches between panels by pairing each with a tab. Init ties the tab clicks to Switch and
 * starts with every pair unselected; Show selects the tab named in the parameters, and Hide
 * unselects the current one. Select and UnSelect each change one pair, and Switch joins them.
 */
using Client.UI.Windows.Core;

namespace Client.UI.Windows.Tab;

/// <summary>A window that shows one of several panels, each with a tab.</summary>
public abstract class WindowTabulated<TType, TParameter>(Dictionary<TType, WindowTabulatedPair<TType, TParameter>> pairs)
    : WindowParameterized<TParameter>
    where TType : struct, Enum
    where TParameter : WindowTabulatedParameters<TType>
{
    private readonly Dictionary<TType, WindowTabulatedPair<TType, TParameter>> _pairs = pairs;

    public TType CurrentType { get; private set; }

    public WindowTabulatedPair<TType, TParameter>? CurrentPair { get; private set; }

    public override void Init()
    {
        base.Init();
        foreach (var (type, pair) in _pairs)
        {
            pair.Tab.Init(() => Switch(type));
            pair.Panel.Init();
            UnSelect(type, instantly: true);
        }
    }

    /// <summary>
    /// Parameters must have been stored by an earlier Show(TParameter). Coming back to the window
    /// opens the tab they name, not the one last clicked.
    /// </summary>
    public override void Show()
    {
        base.Show();
        Select(Parameters.Type, instantly: true);
    }

    public override void Hide()
    {
        base.Hide();
        // WindowsController hides a window before its first show, when CurrentType is still the
        // enum's default, so that value needs a pair too.
        UnSelect(CurrentType, instantly: true);
    }

    /// <summary>
    /// Leaves the previous pair as it is; the caller must unselect it first, or two panels stay
    /// visible.
    /// </summary>
    public void Select(TType type, bool instantly)
    {
        CurrentPair = _pairs[type];
        CurrentType = type;
        CurrentPair.Tab.Select(instantly);
        CurrentPair.Panel.Show(Parameters);
    }

    public void UnSelect(TType type, bool instantly)
    {
        _pairs[type].Tab.UnSelect(instantly);
        _pairs[type].Panel.Hide();
    }

    /// <summary>Moves to the tab as a click on it does; the tab already selected stays as it is.</summary>
    public void Switch(TType type)
    {
        if (type.Equals(CurrentType))
            return;

        UnSelect(CurrentType, instantly: false);
        Select(type, instantly: false);
    }
}
