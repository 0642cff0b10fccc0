/*
 * Maps each window type to its template and opening rules, which WindowsController looks up when
 * it makes a window.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.UI.Windows.Core;

[Asset("Assets/Resources/WindowsSettings.asset")]
public sealed class WindowsSettings : SingletonAsset<WindowsSettings>
{
    public Dictionary<WindowType, WindowData> Items { get; init; } = [];
}
