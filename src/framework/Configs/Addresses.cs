namespace Orvane.Configs;

/// <summary>Where a build looks for the maker's services until they have told it otherwise.</summary>
public sealed record Addresses
{
    /// <summary>The configuration server's root. A missing final slash is added.</summary>
    public string ConfigRoot
    {
        get;
        init => field = value.EndsWith('/') ? value : value + "/";
    } = "https://localhost:7101/";

    /// <summary>The machine of the four built-in backend hosts, without scheme or port.</summary>
    public string BackendHost { get; init; } = "localhost";

    /// <summary>The home page of the maker's web portal.</summary>
    public string Portal { get; init; } = "https://portal.orvane.example/";
}
