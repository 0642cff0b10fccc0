/*
 * Names the kinds of car as bit flags, so one value can cover several: PlayerAndBot is 1 | 2 = 3.
 */
namespace Client.Gameplay.Car;

[Flags]
public enum CarType
{
    None = 0,
    Player = 1,
    Bot = 2,
    PlayerAndBot = Player | Bot,
    Preview = 4,
    All = ~None,
}
