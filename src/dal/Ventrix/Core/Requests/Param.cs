namespace Ventrix.Core;

/// <summary>The standard form fields that a request carries.</summary>
[Flags]
public enum Param
{
    Language = 1,
    NewsKit = 2,
    Data = 4,
    Store = 8,
    Game = 16,
}
