using Orvane.DesignPatterns.Singletons;

namespace Orvane.DesignPatterns.Routines;

/// <summary>Hosts routines for callers without a component. It is shared, so no caller may stop them all.</summary>
public sealed class RoutineContainer : SingletonComponent<RoutineContainer>
{
    public const string StopRefusal = "[CoroutineContainer::StopAllCoroutines] Волк не тот кто охотится один, а тот кто охотится два";

    protected override bool Persistent => true;

    public override void StopAllRoutines() => Log.Error(StopRefusal);
}
