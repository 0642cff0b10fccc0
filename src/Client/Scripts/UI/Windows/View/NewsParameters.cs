using Client.UI.Windows.Core;

namespace Client.UI.Windows.View;

/// <param name="Sprite">Null when the picture never arrived.</param>
public sealed record NewsParameters(Sprite? Sprite, string ContentText, string ButtonName, Action? ButtonCallback) : IWindowParameters;
