/*
 * Drives a real race and compares the player's sound emitters with the state of the car and the
 * limits in its sound settings. Every test starts at the green light in a game of its own. Keys
 * are either sent by hand, for an exact moment of pressing or lifting, or pressed by a scripted
 * driver until some condition holds. Emitters are found by name under the car's sound object and
 * read directly, so nothing is recorded.
 */
using Client.Gameplay.Car;
using Client.Utils.Extensions;
using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Harness.Racing;

namespace Tests.Audio;

public sealed class CarSfxTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();
    private readonly TestRace _race;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already up when the race
    /// starts.
    /// </summary>
    public CarSfxTests() => _race = TestRace.Start(_game).WaitForGreen();

    private CarRoot Car => _race.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void The_engine_rises_with_the_speed_in_either_direction(Key key)
    {
        var (engine, sounds) = (Source("Engine"), Car.CarSounds);
        Assert.Equal(sounds.MinEngineSoundPitch, engine.Pitch, tolerance: 0.02f);

        _game.Send(InputEvent.KeyChange(key, isDown: true));
        _game.RunSeconds(0.7);

        // The pace must be positive in reverse too, and at least 0.1: a car that had not moved
        // would match the idle pitch and prove nothing. At half of the top speed the pitch should
        // lie midway between its limits.
        var pace = Car.CarController.Speed / Car.CarParameters.MaxSpeed;
        Assert.InRange(pace, 0.1f, 1);
        Assert.Equal(float.Lerp(sounds.MinEngineSoundPitch, sounds.MaxEngineSoundPitch, pace), engine.Pitch, tolerance: 0.05f);
    }

    [Fact]
    public void The_throttle_brings_the_engine_on_load_at_its_pitch_and_lifting_takes_it_off()
    {
        var (engine, load, full) = (Source("Engine"), Source("EngineLoad"), Car.CarSounds.EngineSoundVolume);
        // The load sound plays from the start at zero volume, so the throttle only has to change
        // the volume.
        Assert.Equal((true, 0, full), (load.IsPlaying, load.Volume, engine.Volume));

        foreach (var (isDown, volume) in new[] { (true, full), (false, 0) })
        {
            _game.Send(InputEvent.KeyChange(Key.Up, isDown));
            _game.RunSeconds(0.5);
            Assert.Equal(volume, load.Volume, tolerance: 0.01f);
            // The pitches must be exactly equal, as the two sounds play together, while the
            // engine's own volume does not move.
            Assert.Equal((engine.Pitch, full), (load.Pitch, engine.Volume));
        }
    }

    [Fact]
    public void The_nitro_fades_in_and_out_and_then_stops()
    {
        var (nitro, full) = (Source("Nitro"), Car.CarSounds.NitroSoundVolume);
        Assert.False(nitro.IsPlaying);

        // The drive ends as soon as the sound starts, which catches the volume while it is still
        // in the lower half of its fade in.
        _race.Drive(DrivingStyle.CleanWithNitro, seconds: 20, until: () => nitro.IsPlaying);
        Assert.InRange(nitro.Volume, 0.01f, full / 2);

        // Here the drive ends as soon as the nitro does; the sound must still be playing in the
        // upper half of its volume, so it fades instead of being cut off.
        _race.Drive(DrivingStyle.Clean, seconds: 20, until: () => !Car.CarNitro.IsActive);
        Assert.True(nitro.IsPlaying);
        Assert.InRange(nitro.Volume, full / 2, full);

        _race.Drive(DrivingStyle.Clean, seconds: 1);
        Assert.False(nitro.IsPlaying);
    }

    [Fact]
    public void A_skid_swells_and_grip_silences_it_at_once()
    {
        var (skid, tyres) = (Source("Skid"), Car.CarSkidMarksController);
        _race.Drive(DrivingStyle.Clean, seconds: 2);
        // Right is released first in case the scripted driver left it down, since it would work
        // against Left.
        _game.Send(InputEvent.KeyChange(Key.Right, isDown: false), InputEvent.KeyChange(Key.Left, isDown: true));
        _game.RunUntil(() => skid.Volume > 0.25f, withinSeconds: 3);

        _game.Send(InputEvent.KeyChange(Key.Left, isDown: false));
        _game.RunUntil(() => tyres.SkidNormalized == 0, withinSeconds: 3);
        // One more frame lets the sound follow the tyres, whose skid has only just been seen at
        // zero.
        _game.RunFrames();

        // Grip takes the volume to zero but does not stop the emitter.
        Assert.Equal((true, 0), (skid.IsPlaying, skid.Volume));
    }

    [Fact]
    public void Crashes_are_as_loud_as_they_are_hard_and_never_follow_each_other_too_closely()
    {
        var (crash, sounds) = (Source("Collision"), Car.CarSounds);
        var heard = new List<(double Time, float Force, float Volume)>();
        var impacts = 0;
        Car.CollisionHandler.Entered += Note;

        _race.Drive(DrivingStyle.ThrottleOnly, seconds: 40);

        // At least two crashes are needed to compare, and at least one impact must have gone
        // unheard, or the limits on force and spacing were never put to use.
        Assert.InRange(heard.Count, 2, impacts - 1);
        Assert.All(heard, hit => Assert.True(hit.Force >= sounds.MinCollisionForce));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= sounds.MinTimeBetweenCollisions));
        Assert.True(heard.MaxBy(hit => hit.Force).Volume > heard.MinBy(hit => hit.Force).Volume);

        // Stopping the emitter after each impact means that if it plays at the next one, that
        // impact started it. This relies on the car's own sound being started before Note is
        // called.
        void Note(Impact impact)
        {
            impacts++;
            if (crash.IsPlaying)
                heard.Add((Clock.GameTime, impact.CalculateCollisionForce(), crash.Volume));
            crash.Stop();
        }
    }

    /// <summary>
    /// Throws if the car has no child of that name, so a renamed emitter fails here and not in a
    /// later comparison.
    /// </summary>
    private SoundEmitter Source(string name) => Car.CarSfx.Owner.FindChild(name)!.Get<SoundEmitter>();
}
