namespace Engine.Platform.Services;

/// <param name="Due">On the device's wall clock.</param>
public sealed record Notice(string Title, string Text, DateTime Due)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    /// <summary>The big-text style: the notice unfolds to show all of a long text.</summary>
    public bool ShowsWholeText { get; init; }

    public bool LeavesWhenTapped { get; init; }
}
