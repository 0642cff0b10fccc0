namespace Client.Data;

public enum PriceType : byte
{
    None = 0,
    Soft = 1,

    /// <summary>A rewarded advertisement, watched to its end.</summary>
    Ads = 4,
    RateUs = 5,
}
