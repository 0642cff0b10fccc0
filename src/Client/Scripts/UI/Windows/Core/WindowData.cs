namespace Client.UI.Windows.Core;

/// <param name="IsPopup">Opens over the current window in place of replacing it.</param>
/// <param name="IsSingle">Is not shown again while it is the current window.</param>
public sealed record WindowData(WindowType Type, Template<WindowSimple> Template, bool IsPopup = false, bool IsSingle = true);
