namespace Client.Data.Catalogs.Items;

/// <summary>One sector of the wheel.</summary>
public sealed class FortuneWheelItem : RewardableItem;
