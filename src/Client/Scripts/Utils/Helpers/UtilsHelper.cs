using Orvane.DesignPatterns.Routines;

namespace Client.Utils.Helpers;

public static class UtilsHelper
{
    /// <summary>Calls back now and then after every delay, in seconds of game time, for as long as the host lives.</summary>
    public static Routine PreInvokePeriodically(this SceneComponent host, Action? callback, float delay) =>
        host.StartRoutine(Repeat(callback, delay, callsFirst: true));

    /// <summary>As <see cref="PreInvokePeriodically"/>, but waits first.</summary>
    public static Routine PastInvokePeriodically(this SceneComponent host, Action? callback, float delay) =>
        host.StartRoutine(Repeat(callback, delay, callsFirst: false));

    public static void CopyToClipboard(string text) => App.Current.Device.CopyToClipboard(text);

    public static bool GetRandomBool() => App.Current.Random.Next(2) == 1;

    private static IEnumerator Repeat(Action? callback, float delay, bool callsFirst)
    {
        if (callsFirst)
            callback?.Invoke();

        while (true)
        {
            yield return Yielders.WaitForSeconds(delay);
            callback?.Invoke();
        }
    }
}
