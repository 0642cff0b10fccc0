/*
 * Drives the loader with small steps of its own and checks which of them start, how often, and
 * what is reported. Run starts the loader's routine on a host and runs ten frames, enough for the
 * runs here to finish. Quick ends itself at once, while Slow waits a frame and leaves its outcome
 * to a callback.
 */
using Client.Startup;

namespace Tests.Startup;

public sealed class StepsLoaderTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly StepsLoader _loader = new();
    private readonly List<int> _started = [];

    public StepsLoaderTests() => _loader.StepStarted += step => _started.Add(step.Number);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Steps_run_as_added_and_a_repeated_class_or_number_is_refused()
    {
        // The second Quick is refused for its class and the first Slow for its number. That
        // refusal leaves no trace of the class, so the last Slow is taken, and 10 runs after 30
        // because it was added later.
        StepsLoader.Step[] steps = [new Quick(30), new Quick(30), new Slow(30, _ => { }), new Slow(10, step => step.EndStep())];
        Array.ForEach(steps, _loader.AddStep);

        var run = Run();

        Assert.False(run.IsRunning);
        Assert.Equal([30, 10], _started);
        Assert.Equal(30, _loader.MaxStepNumber);
        // The run is over and no step is left, so this late end is logged as an error instead of
        // moving anything on.
        steps[0].EndStep();
        Assert.Equal(
            [
                "[StepsLoader::AddStep] Quick is double",
                "[StepsLoader::AddStep] Slow is double number",
                "[Step::EndStep] Quick (30) steps.Count == 0",
            ],
            _app.Log.TakeErrors());
    }

    [Fact]
    public void A_step_starts_again_until_it_ends_itself()
    {
        // One outcome for each attempt, in order: nothing, a failure, a cancellation, an exception
        // and an end. Only the fifth lets step 2 start.
        var attempts = new Queue<Action<StepsLoader.Step>>(
        [
            _ => { }, step => step.FailStep("failed"), step => step.CancelStep("cancelled"),
            _ => throw new IOException("thrown"), step => step.EndStep(),
        ]);
        List<string> reports = [];
        _loader.StepFailed += (_, message) => reports.Add($"fail: {message}");
        _loader.StepCanceled += (_, message) => reports.Add($"cancel: {message}");
        _loader.AddStep(new Slow(1, step => attempts.Dequeue()(step)));
        _loader.AddStep(new Quick(2));

        Run();

        Assert.Equal([1, 1, 1, 1, 1, 2], _started);
        // The exception is reported as a failure with its message; the attempt that did nothing
        // reports nothing.
        Assert.Equal(["fail: failed", "cancel: cancelled", "fail: thrown"], reports);
        Assert.Single(_app.Log.TakeErrors());
    }

    private Routine Run()
    {
        var run = _app.Add(new Host()).StartRoutine(_loader.Start());
        _app.RunFrames(10);
        return run;
    }

    private sealed class Host : SceneComponent;

    private sealed class Quick(int number) : StepsLoader.Step(number)
    {
        public override IEnumerator Act()
        {
            EndStep();
            yield break;
        }
    }

    private sealed class Slow(int number, Action<StepsLoader.Step> finish) : StepsLoader.Step(number)
    {
        public override IEnumerator Act()
        {
            yield return null;
            finish(this);
        }
    }
}
