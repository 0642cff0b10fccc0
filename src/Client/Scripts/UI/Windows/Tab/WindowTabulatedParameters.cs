using Client.UI.Windows.Core;

namespace Client.UI.Windows.Tab;

/// <param name="Type">The tab to open on.</param>
public record WindowTabulatedParameters<TType>(TType Type) : IWindowParameters;
