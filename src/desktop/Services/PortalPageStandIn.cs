/*
 * Carries out the page functions that the game calls by name, and answers through the callbacks of
 * the game's own FimboSdk object. Ads become cards whose outcome is sent back when they end, the
 * device question is answered before Invoke returns, and sharing is only logged.
 */
using Desktop.Services.Cards;
using Engine.Platform.Services;
using Plugins.FimboTry;

namespace Desktop.Services;

/// <summary>The script of the portal's page.</summary>
internal sealed class PortalPageStandIn : IHostPage
{
    /// <summary>
    /// Looked up at each answer; Single throws unless exactly one lasting root has the name.
    /// </summary>
    private static FimboSdk Game => App.Current.Stage.Lasting.Roots.Single(root => root.Name == FimboSdk.ObjectName).Get<FimboSdk>();

    public void Invoke(string function, params string[] arguments)
    {
        switch (function)
        {
            case "FP_ShowInter":
                // Dismissed early, or refused because another card is up, it reports Skipped.
                CardDeck.ShowInterstitial(ranOut => Game.ShowInter_Callback((int)(ranOut ? InterState.Showed : InterState.Skipped)));
                break;
            case "FP_ShowReward":
                CardDeck.ShowRewarded(ranOut => Game.ShowReward_Callback((int)(ranOut ? RewardState.Rewarded : RewardState.Canceled)));
                break;
            case "FP_IsMobileDevice":
                Game.IsMobileDevice_Callback(App.Current.Device.IsMobile ? 1 : 0);
                break;
            case "FP_OpenShareModal":
                Log.Info($"[Portal] Share dialog: {string.Join(' ', arguments)}");
                break;
            default:
                throw new MissingMethodException("The portal's page", function);
        }
    }
}
