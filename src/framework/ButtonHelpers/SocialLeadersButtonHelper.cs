using Orvane.Configs;
using Orvane.UI;
using Orvane.Utils;
using Ventrix.Core;

namespace Orvane.ButtonHelpers;

public static class SocialLeadersButtonHelper
{
    public static void Init(IButtonContainer button)
    {
        if (GameSettings.Instance.Store == Store.GamePush)
            button.AddListener(ShowLeadersGp);
        else
            button.SetActive(false);
    }

    /// <summary>Only a build with the GamePush SDK has a leaderboard to hand the fields to.</summary>
    public static void ShowLeadersGp()
    {
        if (DefineHelper.IsEditor)
            ExternalHelper.Messager.ShowTestMessage("Test", "gamePush leaders emulation");
        else
            _ = string.Join(',', ExternalHelper.EntryPoint.UserData.GetLeaderBoardsField());
    }
}
