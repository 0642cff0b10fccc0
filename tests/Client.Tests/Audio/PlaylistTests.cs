/*
 * Checks that the music controller starts a list again when its clip ends, and that an empty list
 * silences it.
 */
using Content.Sounds;
using Engine.Audio;

namespace Tests.Audio;

public sealed class PlaylistTests
{
    [Fact]
    public void A_list_plays_on_until_another_replaces_it()
    {
        using var app = new TestApp();
        var audio = app.Add(GameAudio.Controller());
        var music = audio.Owner.FindAll<SoundEmitter>().First();
        audio.PlayMusic([SoundClip.Sampled(1, _ => { })]);

        // Stopping the emitter by hand leaves it as a clip that has ended would.
        music.Stop();
        app.RunSeconds(1.1);
        Assert.True(music.IsPlaying);

        audio.PlayMusic([]);
        app.RunSeconds(2);
        Assert.False(music.IsPlaying);
    }
}
