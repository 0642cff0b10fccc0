using System.Runtime.CompilerServices;

namespace Content.Theme;

/// <summary>A row of the translation table.</summary>
/// <param name="Name">Names the control that shows the text.</param>
public sealed record TextKey(string Key, [CallerMemberName] string Name = "");
