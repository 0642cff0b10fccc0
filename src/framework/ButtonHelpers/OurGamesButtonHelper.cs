using Orvane.Configs;
using Orvane.UI;
using Ventrix.Core;

namespace Orvane.ButtonHelpers;

public static class OurGamesButtonHelper
{
    /// <summary>Hides the button until there are games to list. Only Google Play and iOS builds list any.</summary>
    public static void InitOurGamesButton(IButtonContainer button, Action clicked)
    {
        button.SetActive(false);
        if (GameSettings.Instance.Store is not (Store.GooglePlay or Store.IOS))
            return;

        var games = ExternalHelper.EntryPoint.SyncData.OurGames;
        ButtonWait.Start(button, () => games.Ready, () =>
        {
            if (games.Infos.Count == 0)
                return;

            button.SetActive(true);
            button.AddListener(clicked);
        });
    }
}
