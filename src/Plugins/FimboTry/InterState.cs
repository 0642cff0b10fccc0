/*
 * Lists the interstitial results that FimboSdk passes on; 0 is undefined, so it is logged as an
 * error instead.
 */
namespace Plugins.FimboTry;

public enum InterState
{
    Showed = 1,
    NotFound = 2,
    Skipped = 3,
    Adblock = 4,
}
