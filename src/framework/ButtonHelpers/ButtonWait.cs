using Orvane.UI;

namespace Orvane.ButtonHelpers;

/// <summary>A button's wait for backend data. A hidden button cannot host a routine, so it runs on the ticker and ends with the button.</summary>
internal static class ButtonWait
{
    public static void Start(IButtonContainer button, Func<bool> isReady, Action then) =>
        ExternalHelper.EntryPoint.Ticker.StartRoutine(Waiting(button, isReady, then));

    private static IEnumerator Waiting(IButtonContainer button, Func<bool> isReady, Action then)
    {
        while (button is not SceneComponent { Exists: false })
        {
            if (isReady())
            {
                then();
                yield break;
            }

            yield return null;
        }
    }
}
