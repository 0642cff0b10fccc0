using Client.UI.Bar;
using Client.UI.Windows.Core;
using Engine.Interface;
using Orvane.Configs;

namespace Client.UI.Windows.View;

public sealed class StartupWindow(
    ProgressBar progressBar,
    Label versionLabel,
    Label copyrightLabel,
    SceneObject testObject,
    SceneObject debugObject) : WindowSimple
{
    private readonly Label _versionLabel = versionLabel;
    private readonly Label _copyrightLabel = copyrightLabel;
    private readonly SceneObject _testObject = testObject;
    private readonly SceneObject _debugObject = debugObject;

    /// <summary>The start-up window last shown.</summary>
    public static StartupWindow Instance => App.Shared<Latest<StartupWindow>>().Window;

    /// <summary>
    /// Exposed for code outside to drive; the window itself does not set its progress.
    /// </summary>
    public ProgressBar ProgressBar { get; } = progressBar;

    public override void Init()
    {
        base.Init();
        _versionLabel.Text = GameSettings.Instance.GetFullVersionName();
        _copyrightLabel.Text = $"© {Clock.LocalNow.Year} Orvane";
        _testObject.IsActive = GameSettings.Instance.IsTest;
        _debugObject.IsActive = false;
    }

    public override void Show()
    {
        base.Show();
        App.Shared<Latest<StartupWindow>>().Window = this;
    }

    /// <summary>Start-up cannot be left.</summary>
    public override void Back() { }
}
