using Orvane.Extensions;

namespace Client.Utils.Extensions;

/// <summary>The game's additions to the framework's extensions of the same name.</summary>
public static class HtmlTagsExtensions
{
    public static string MakeBold(this object text) => text.ToBold();
}
