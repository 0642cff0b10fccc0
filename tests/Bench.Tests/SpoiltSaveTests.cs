/*
 * Starts the game on a save with one spoilt entry and expects it to reach the lobby and a race all
 * the same.
 */
using Bench.Reliability.Spoiling;

namespace Tests;

public sealed class SpoiltSaveTests
{
    /// <summary>
    /// Each row spoils one key: ids out of range, numbers at their limits, or JSON null where a
    /// list or its item belongs.
    /// </summary>
    [Theory]
    [InlineData("current_car_id", 99)]
    [InlineData("cars_1", """{"purchased":false,"velocity_level":2147483647,"nitro_level":-1}""")]
    [InlineData("next_time", "253402300799999")]
    [InlineData("language", "garbage")]
    [InlineData("music_volume", float.PositiveInfinity)]
    [InlineData("last_games", "null")]
    [InlineData("last_games_ids", "[null]")]
    [InlineData("last_promos_v1", "[null]")]
    public void The_game_still_reaches_the_lobby_and_races(string key, object value)
    {
        using var garbage = new Garbage();

        Assert.Null(garbage.FaultWith(key, value));
    }
}
