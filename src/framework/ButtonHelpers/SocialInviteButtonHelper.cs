using Orvane.Configs;
using Orvane.UI;
using Ventrix.Core;

namespace Orvane.ButtonHelpers;

public static class SocialInviteButtonHelper
{
    public static void Init(IButtonContainer button)
    {
        if (GameSettings.Instance.Store != Store.GamePush)
            button.SetActive(false);
    }

    /// <summary>Only a build with the GamePush SDK has anything to do here.</summary>
    public static void InitInviteGp() { }

    public static string GetInviteMessage() => ExternalHelper.FindTranslation("ui.inviteFriend") ?? "";
}
