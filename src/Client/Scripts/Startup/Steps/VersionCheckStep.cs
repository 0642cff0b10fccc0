using Client.Orvane;

namespace Client.Startup.Steps;

/// <summary>Stops a version that is too old, leaving the update dialog on screen.</summary>
public sealed class VersionCheckStep(int number) : StepsLoader.Step(number)
{
    public override IEnumerator Act()
    {
        if (EntryPoint.SyncData.IsBlockVersion())
            CancelStep("");
        else
            EndStep();
        yield break;
    }
}
