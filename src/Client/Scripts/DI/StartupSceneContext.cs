/*
 * Runs the start-up sequence as a routine. OnStart makes the project context and starts Init,
 * which shows the startup window, fills a StepsLoader with the steps, waits for it and then loads
 * the lobby. The loader reports back through three events: a started step moves the progress bar,
 * while a failed or cancelled one stops the routine, so the lobby is not reached.
 */
using Client.Orvane;
using Client.Startup;
using Client.Startup.Steps;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Client.Utils.Extensions;
using Client.Utils.Helpers;
using Client.Utils.References;
using Orvane.DataHandlers;

namespace Client.DI;

/// <summary>The root of the first scene: it brings the lasting services up, step by step, and then loads the lobby.</summary>
public sealed class StartupSceneContext(WindowsController windowsController) : SceneComponent
{
    private const int FailureExitCode = 1;

    private readonly WindowsController _windowsController = windowsController;

    protected override void OnStart()
    {
        InstantiateHelper.Instantiate(TemplateReferences.Instance.ProjectContext);
        StartRoutine(Init());
    }

    /// <summary>
    /// The numbers serve as progress values as well as labels, so they need not be consecutive. The
    /// step for systems and the one for user data share one persistence handler.
    /// </summary>
    private static StepsLoader.Step[] Steps(IPersistentDataHandler handler) =>
    [
        new SystemsInitStep(10, handler),
        new ConfigLoadStep(20),
        new VersionCheckStep(30),
        new GameCatalogsInitStep(40),
        new DeviceInitStep(50),
        new DalInitStep(60),
        new UserDataStep(70, handler),
        new SyncDataStep(80),
        new AdvertisingInitStep(100),
        new AdMediationStep(110),
    ];

    private static void OnStepStarted(StepsLoader.Step step)
    {
        Log.Info($"[StartupController::OnStepStarted] Step {step.Name} ({step.Number}) started");
        // The bar takes the step's number, not its place in the list: the fourth step shows as 40,
        // against the loader's MaxStepNumber.
        StartupWindow.Instance.ProgressBar.SetValue(step.Number, 0, step.Loader.MaxStepNumber);
    }

    private IEnumerator Init()
    {
        _windowsController.Show(WindowType.Startup);
        EntryPoint.Init();

        var loader = new StepsLoader();
        // Subscribed before Start, so that the first step's events are not missed.
        loader.StepStarted += OnStepStarted;
        loader.StepFailed += OnStepFailed;
        loader.StepCanceled += OnStepCanceled;
        foreach (var step in Steps(new PrefsHandler()))
            loader.AddStep(step);

        // Init waits here while the loader works. StopAllRoutines in a handler ends it at this
        // point, and the scene load below never runs.
        yield return loader.Start();
        SceneReferences.Instance.Lobby.LoadScene(SceneLoadMode.Single);
    }

    /// <summary>Quitting takes effect after the frame, so the loader is stopped first or it would retry without end.</summary>
    private void OnStepFailed(StepsLoader.Step step, string message)
    {
        Log.Error($"[StartupController::OnStepFailed] Step {step.Name} ({step.Number}) failed: {message}");
        StopAllRoutines();
        ApplicationHelper.Quit(FailureExitCode);
    }

    /// <summary>
    /// Unlike a failure, a cancelled step does not quit the game; the startup scene simply stays.
    /// </summary>
    private void OnStepCanceled(StepsLoader.Step step, string message) => StopAllRoutines();
}
