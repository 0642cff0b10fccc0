namespace Client.Orvane.CatalogStorage;

/// <param name="Asset">The sheet as CSV.</param>
/// <param name="SheetId">Its id in the table's spreadsheet, for the authors' tools.</param>
public sealed record CatalogSheet(string Name, string Asset, string SheetId = "");
