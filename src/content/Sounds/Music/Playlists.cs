/*
 * Offers the scores as clips, two for the lobby and two for the race, made once.
 */
using Content.Sounds.Music.Pieces;
using Engine.Audio;

namespace Content.Sounds.Music;

public static class Playlists
{
    public static IReadOnlyList<SoundClip> Lobby { get; } = [OpenGarage.Score.ToClip(), EveningCruise.Score.ToClip()];

    public static IReadOnlyList<SoundClip> Race { get; } = [FlatOut.Score.ToClip(), Hairpin.Score.ToClip()];
}
