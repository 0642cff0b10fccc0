using System.Diagnostics.CodeAnalysis;

namespace Dal.Core;

public static class Extensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
