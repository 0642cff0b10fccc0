using Orvane.UI;

namespace Orvane.ButtonHelpers;

public static class SocialShareButtonHelper
{
    public static void Init(IButtonContainer button) => button.SetActive(false);

    /// <summary>Only a build with the GamePush SDK has anything to do here.</summary>
    public static void ShareFromGp() { }

    public static string GetShareMessage() => ExternalHelper.FindTranslation("ui.share") ?? "";
}
