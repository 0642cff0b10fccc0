namespace Client.Data;

public interface IPriceable
{
    PriceType PriceType { get; }

    /// <summary>The amount, for a price in currency.</summary>
    int PriceValue { get; }
}
