namespace Orvane.Advertising.Adapters;

/// <summary>A placeholder: a build for this storefront needs a real adapter.</summary>
public sealed class GamePushAdAdapter : IdleAdsAdapter;
