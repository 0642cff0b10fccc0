using System.Diagnostics.CodeAnalysis;

namespace Client.Startup;

/// <summary>Runs steps in the order in which they were added. A step is started again and again until it ends itself.</summary>
public sealed class StepsLoader
{
    private readonly Queue<Step> _steps = [];
    private readonly Dictionary<Type, Step> _stepsTypes = [];
    private readonly Dictionary<int, Step> _stepsNumbers = [];

    public event Action<Step>? StepStarted;

    /// <summary>A listener must stop the loader's routine, or the step is started again.</summary>
    public event Action<Step, string>? StepFailed;

    /// <inheritdoc cref="StepFailed"/>
    public event Action<Step, string>? StepCanceled;

    public int MaxStepNumber => _stepsNumbers.Keys.Max();

    public void AddStep(Step step)
    {
        if (_stepsTypes.ContainsKey(step.GetType()))
        {
            Log.Error($"[StepsLoader::AddStep] {step.Name} is double");
        }
        else if (!_stepsNumbers.TryAdd(step.Number, step))
        {
            Log.Error($"[StepsLoader::AddStep] {step.Name} is double number");
        }
        else
        {
            step.Loader = this;
            _stepsTypes.Add(step.GetType(), step);
            _steps.Enqueue(step);
        }
    }

    public IEnumerator Start()
    {
        while (_steps.TryPeek(out var step))
        {
            StepStarted?.Invoke(step);
            yield return Guarded(step, Act(step));
        }

        static IEnumerator Act(Step step)
        {
            yield return step.Act();
        }
    }

    /// <summary>Runs a step's routine, and those nested in it, so that an exception fails the step.</summary>
    private static IEnumerator Guarded(Step step, IEnumerator routine)
    {
        while (TryAdvance(step, routine))
            yield return routine.Current is IEnumerator nested ? Guarded(step, nested) : routine.Current;
    }

    private static bool TryAdvance(Step step, IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
            step.FailStep(exception.Message);
            return false;
        }
    }

    /// <param name="number">A label for logs and progress; it orders nothing.</param>
    public abstract class Step(int number)
    {
        public int Number { get; } = number;

        /// <summary>Set when the step is added.</summary>
        public StepsLoader Loader { get; internal set; } = null!;

        public string Name => GetType().Name;

        /// <summary>The step's work. It calls <see cref="EndStep"/>, <see cref="FailStep"/> or <see cref="CancelStep"/>.</summary>
        public abstract IEnumerator Act();

        public void EndStep()
        {
            if (!Loader._steps.TryDequeue(out _))
                Log.Error($"[Step::EndStep] {Name} ({Number}) steps.Count == 0");
        }

        public void FailStep(string message) => Loader.StepFailed?.Invoke(this, message);

        public void CancelStep(string message) => Loader.StepCanceled?.Invoke(this, message);

        public bool TryGetStep<T>([NotNullWhen(true)] out T? step)
            where T : Step => (step = Loader._stepsTypes.GetValueOrDefault(typeof(T)) as T) is not null;
    }
}
