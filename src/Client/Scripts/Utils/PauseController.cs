namespace Client.Utils;

/// <summary>Pausing is a broadcast, not a state: what is made or activated afterwards is not paused.</summary>
public static class PauseController
{
    public static void Pause() => App.Current.Stage.FindAll<IPausable>().ForEach(pausable => pausable.Pause());

    public static void UnPause() => App.Current.Stage.FindAll<IPausable>().ForEach(pausable => pausable.UnPause());
}
