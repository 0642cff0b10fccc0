using Ventrix.Core;

namespace Backend.Model;

/// <summary>One text in several languages. English stands in for those that are missing.</summary>
internal sealed class Translated : Dictionary<Language, string>
{
    public string In(Language language) => this.GetValueOrDefault(language) ?? this.GetValueOrDefault(Language.English, "");
}
