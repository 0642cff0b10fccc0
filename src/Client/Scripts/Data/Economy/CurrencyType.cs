/*
 * Numbers the currencies; a currency reward carries this number as ItemId.
 */
namespace Client.Data;

public enum CurrencyType : byte
{
    None = 0,
    Soft = 1,
}
