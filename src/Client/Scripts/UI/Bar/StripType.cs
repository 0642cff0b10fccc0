/*
 * Selects the strip that ProgressBar builds, plain or with a shadow.
 */
namespace Client.UI.Bar;

public enum StripType
{
    Common = 0,
    Shadow = 1,
}
