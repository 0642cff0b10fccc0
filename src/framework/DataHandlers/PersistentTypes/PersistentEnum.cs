namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>Stored as the member's number; its exact name is read as well.</summary>
public sealed class PersistentEnum<TEnum>(string key, IPersistentDataHandler handler, TEnum defaultValue)
    : PersistentType<TEnum>(key, handler, defaultValue)
    where TEnum : struct, Enum
{
    protected override TEnum GetValue(string key, IPersistentDataHandler handler) => Enum.Parse<TEnum>(StoredText(key, handler));

    protected override void SetValue(string key, TEnum value, IPersistentDataHandler handler) =>
        handler.SetString(key, value.ToString("D"));
}
