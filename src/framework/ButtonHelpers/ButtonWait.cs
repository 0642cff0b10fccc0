using Orvane.UI;

namespace Orvane.ButtonHelpers;

/// <summary>A wait for backend data that ends with its button. It runs on the ticker, as a hidden button can host no routine.</summary>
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
