/*
 * Plays each lobby and race piece alone through the game's music controller and measures its
 * length, peak, stereo width, loudness and ending.
 */
using Content.Sounds;
using Content.Sounds.Music;

namespace Tests.Sounds;

public sealed class MusicTests
{
    /// <summary>
    /// Indices run through the lobby list and then the race list, the order in which the test joins
    /// them.
    /// </summary>
    public static TheoryData<int> Pieces => [.. Enumerable.Range(0, Playlists.Lobby.Count + Playlists.Race.Count)];

    /// <summary>Playing a piece through also reads all of its score, so a bar that does not add up fails here.</summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_fills_a_minute_or_more_in_stereo_leaves_headroom_and_has_died_away_at_its_end(int index)
    {
        using var app = new TestApp();
        var piece = Playlists.Lobby.Concat(Playlists.Race).ElementAt(index);
        // Stopping 0.1 seconds early keeps whatever follows the piece out of the recording.
        var end = piece.Seconds - 0.1;
        app.Add(GameAudio.Controller()).PlayMusic([piece]);

        var heard = Recording.Of(app, end);

        Assert.InRange(piece.Seconds, 60, 300);
        Assert.InRange(heard.Peak, 0.3f, 0.8f);
        Assert.Contains(heard.Frames, frame => Math.Abs(frame.X - frame.Y) > 0.05f);
        // The closing seconds are exempt, since the piece fades there.
        for (var second = 0; second < end - 4; second++)
            Assert.InRange(heard.Between(second, second + 1).Loudness.X, 0.03f, 0.16f);
        Assert.InRange(heard.Between(end - 0.2, end - 0.1).Peak, 0, 0.01f);
    }
}
