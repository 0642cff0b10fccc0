/*
 * Joins a tab to the panel that its selection shows.
 */
namespace Client.UI.Windows.Tab;

public sealed record WindowTabulatedPair<TType, TParameter>(WindowTabulatedTab Tab, WindowTabulatedPanel<TType, TParameter> Panel)
    where TParameter : WindowTabulatedParameters<TType>;
