namespace Client.Startup.Steps;

/// <summary>A step that waits for nothing: it does its work and ends, or fails by throwing.</summary>
public abstract class InstantStep(int number) : StepsLoader.Step(number)
{
    public sealed override IEnumerator Act()
    {
        Run();
        EndStep();
        yield break;
    }

    protected abstract void Run();
}
