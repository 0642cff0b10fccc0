/*
 * Keys the window definitions in WindowsSettings; WindowsController shows nothing for Unknown and
 * names new windows after these values.
 */
namespace Client.UI.Windows.Core;

public enum WindowType : byte
{
    Unknown = 0,
    Modal = 1,
    News = 2,
    Startup = 3,
    Lobby = 4,
    Shop = 5,
    Hud = 6,
    Maps = 7,
    OurGames = 8,
    Options = 9,
    Language = 10,
    Daily = 11,
    Reward = 12,
    FortuneWheel = 13,
    Pause = 14,
    Upgrade = 15,
    Result = 16,
    Rate = 18,
}
