using System.Diagnostics.CodeAnalysis;

namespace Engine.Platform;

public static class WebAddress
{
    /// <summary>Accepts only absolute http and https addresses, since many come from a server.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
