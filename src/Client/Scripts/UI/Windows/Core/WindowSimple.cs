namespace Client.UI.Windows.Core;

public abstract class WindowSimple : WindowBase
{
    /// <summary>Set as soon as the window has been made.</summary>
    public WindowData Data { get; private set; } = null!;

    public void Init(WindowData data)
    {
        Data = data;
        Init();
    }
}
