/*
 * Builds a sheet's CSV export or edit address from a table id and a sheet id, once IsGiven has
 * accepted both. DownloadSheet is a routine that does nothing until it is run and reports through
 * callbacks, while OpenSheet passes its address to ApplicationHelper.
 */
namespace Orvane.Utils;

/// <summary>Fetches and opens the spreadsheets that the sheets are written in; for the authors' tools, never for the game.</summary>
public static class GoogleSheetsHelper
{
    private const string Host = "https://docs.google.com";

    public static IEnumerator DownloadSheet(
        string? tableId,
        string? sheetId,
        Action<string>? successCallback,
        Action<string>? errorCallback,
        Action? invalidTableIdCallback = null,
        Action? invalidSheetIdCallback = null)
    {
        // Stops at the first missing id: with both missing, only invalidTableIdCallback is called.
        if (!IsGiven(tableId, invalidTableIdCallback) || !IsGiven(sheetId, invalidSheetIdCallback))
            yield break;

        using var request = App.Current.Http.Get($"{Host}/spreadsheets/d/{tableId}/export?format=csv&gid={sheetId}");
        yield return request;
        // Read only after the request has been waited for; then either the text or the error is
        // reported, not both.
        if (string.IsNullOrEmpty(request.Error))
            successCallback?.Invoke(request.Text);
        else
            errorCallback?.Invoke(request.Error);
    }

    public static void OpenSheet(
        string? tableId, string? sheetId, Action? invalidTableIdCallback = null, Action? invalidSheetIdCallback = null)
    {
        if (IsGiven(tableId, invalidTableIdCallback) && IsGiven(sheetId, invalidSheetIdCallback))
            ApplicationHelper.OpenLink($"{Host}/spreadsheets/d/{tableId}/edit#gid={sheetId}");
    }

    /// <summary>
    /// Returns false for a null or empty id even when there is no callback to tell.
    /// </summary>
    private static bool IsGiven(string? id, Action? missing)
    {
        if (string.IsNullOrEmpty(id))
            missing?.Invoke();
        return !string.IsNullOrEmpty(id);
    }
}
