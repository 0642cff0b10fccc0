using Client.UI.Windows.Core;
using Engine.Input;
using Harness;

namespace Bench.Reliability;

internal static class WayHome
{
    private const int MostTries = 100;

    /// <summary>Does what a lost player would, with Esc and "Leave", until the lobby's race button can be clicked.</summary>
    public static bool TryReachLobby(this TestGame game)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (game.Window == WindowType.Lobby && ScreenSearch.CanClick("Race"))
                return true;

            if (ScreenSearch.CanClick("Leave"))
                game.Click("Leave");
            else
                game.Press(Key.Escape);
        }

        return false;
    }

    public static TestGame ReachLobby(this TestGame game) =>
        game.TryReachLobby() ? game : throw new InvalidOperationException($"No way leads from {game.Window} to the lobby.");
}
