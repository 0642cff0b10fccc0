using Client.Utils.Singletons;
using Twin = Orvane.DesignPatterns.Routines.RoutineContainer;

namespace Client.Utils.Routines;

/// <summary>The game's shared host of routines; unlike the framework's it is placed in a scene, never made on demand.</summary>
public sealed class RoutineContainer : SingletonComponent<RoutineContainer>
{
    public override void StopAllRoutines() => Log.Error(Twin.StopRefusal);
}
