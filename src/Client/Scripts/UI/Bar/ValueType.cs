/*
 * Selects the text that ProgressBar writes, if it writes one.
 */
namespace Client.UI.Bar;

public enum ValueType
{
    None = 0,
    Integer = 1,
    Floating = 2,
    Percent = 3,
}
