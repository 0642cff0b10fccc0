namespace Client.Data.Catalogs.Items;

/// <summary>The reward of the day whose number is its id.</summary>
public sealed class DailyItem : RewardableItem;
