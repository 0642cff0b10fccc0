/*
 * A price that code can build without a catalog row.
 */
namespace Client.Data;

public sealed class CommonPrice : IPriceable
{
    public PriceType PriceType { get; set; }

    public int PriceValue { get; set; }
}
