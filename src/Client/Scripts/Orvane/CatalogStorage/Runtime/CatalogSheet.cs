namespace Client.Orvane.CatalogStorage;

/// <param name="Asset">The sheet as CSV.</param>
public sealed record CatalogSheet(string Name, string Asset);
