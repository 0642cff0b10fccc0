namespace Backend;

/// <summary>
/// The root address that the configuration and the picture links hand out. It is a setting, never the request's Host
/// header, which any caller may forge to change what the next caller is told.
/// </summary>
internal sealed class PublicAddress
{
    public const string SettingName = "public-address";

    private static readonly string[] Wildcards = ["0.0.0.0", "[::]", "*", "+"];

    private readonly string? _configured;
    private readonly Func<IEnumerable<string>> _listening;
    private string? _root;

    /// <param name="configured">The setting, or null for the first address that the server listens on.</param>
    /// <param name="listening">The addresses bound, known once the server has started.</param>
    /// <exception cref="InvalidDataException">The setting is no http or https address.</exception>
    public PublicAddress(string? configured, Func<IEnumerable<string>> listening)
    {
        _configured = configured is null ? null : RootOf(configured);
        _listening = listening;
    }

    /// <summary>Ends with a slash.</summary>
    public string Root => _root ??= _configured ?? RootOf(_listening().First());

    /// <summary>An address bound on every interface is given out as this machine's own name.</summary>
    private static string RootOf(string address)
    {
        foreach (var wildcard in Wildcards)
            address = address.Replace($"://{wildcard}", "://localhost", StringComparison.Ordinal);

        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Query.Length == 0
            ? uri.AbsoluteUri.TrimEnd('/') + "/"
            : throw new InvalidDataException($"--{SettingName} needs an http or https address, not '{address}'.");
    }
}
