/*
 * Routes messages to windows that a derived class supplies. The list overload of ShowBonusMessage
 * hands its first reward to the single one, which picks the window by reward type.
 */
using Ventrix.News;

namespace Orvane.UI;

/// <summary>Shows the framework's messages in a game's own windows. A bonus is granted before it is shown.</summary>
public abstract class Messager
{
    public abstract void ShowNews();

    public abstract void ShowUpdateGameMessage();

    public virtual void ShowBonusMessage(RewardInfo reward, Action? yesCallback)
    {
        // Soft opens a window with the amount; Hard only logs, so yesCallback is not called;
        // another type throws.
        if (reward.Type == OuterItemType.Soft)
            ShowBonusSoftMessage(reward.Value, yesCallback);
        else if (reward.Type == OuterItemType.Hard)
            Log.Error($"[ShowBonusMessage] reward.Type:{reward.Type} not support");
        else
            throw new ArgumentOutOfRangeException(nameof(reward), reward.Type, "Unknown reward type.");
    }

    /// <summary>Only the first reward counts.</summary>
    public void ShowBonusMessage(IReadOnlyList<RewardInfo>? rewards, Action? yesCallback)
    {
        // A null or empty list, or a null first entry, shows nothing and leaves yesCallback
        // uncalled.
        if (rewards is [{ } first, ..])
            ShowBonusMessage(first, yesCallback);
    }

    public abstract void ShowBonusSoftMessage(int amount, Action? yesCallback);

    public abstract void ShowBonusInstallMessage(NewsInfo news, Action? yesCallback);

    public abstract void ShowTestMessage(string title, string message);
}
