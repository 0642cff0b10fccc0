namespace Client.UI;

// Sample messages, for trying the toast from a debugger.
public sealed partial class GlobalMessage
{
    public void DEV_ShowForced_NullMessage() => ShowForced(null);

    public void DEV_ShowForced_EmptyMessage() => ShowForced("");

    public void DEV_ShowForced_SmallMessage() => ShowForced("Hello! It's forced small message.");

    public void DEV_ShowForced_LargeMessage() =>
        ShowForced("Hello! It's forced large message. More characters need to be displayed so this message won't make any sense.");

    public void DEV_ShowQueued_NullMessage() => ShowQueued(null);

    public void DEV_ShowQueued_EmptyMessage() => ShowQueued("");

    public void DEV_ShowQueued_SmallMessage() => ShowQueued("Hello! It's queued small message.");

    public void DEV_ShowQueued_LargeMessage() =>
        ShowQueued("Hello! It's queued large message. More characters need to be displayed so this message won't make any sense.");
}
