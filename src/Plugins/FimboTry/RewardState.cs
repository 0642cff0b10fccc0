/*
 * Lists the reward results that FimboSdk passes on; any number outside 1 to 4 is logged as an
 * error instead.
 */
namespace Plugins.FimboTry;

public enum RewardState
{
    Rewarded = 1,
    NotFound = 2,
    Canceled = 3,
    Adblock = 4,
}
