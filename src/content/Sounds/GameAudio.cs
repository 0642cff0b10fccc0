/*
 * Builds the scene objects through which the game is heard: one controller for music and single
 * sounds, and a set of emitters for each car. The controller gets an emitter for each of the two
 * mixer channels, while a car's emitters join the sounds channel. Clips come from the classes for
 * engine voices, car noises and playlists; the code here only wires them up.
 */
using Client.Audio;
using Client.Gameplay.Car.View;
using Content.Sounds.Cars;
using Content.Sounds.Music;
using Engine.Audio;

namespace Content.Sounds;

/// <summary>The objects that make sound, and the channel that each plays into.</summary>
public static class GameAudio
{
    private const string MusicChannel = "Music";
    private const string SoundsChannel = "Sounds";

    /// <summary>The player's own car stays within the near distance of the chase camera.</summary>
    private static readonly Earshot CarEarshot = new(Near: 5, Far: 55);

    private static SoundMixer Mixer => App.Shared<SoundMixer>();

    public static AudioController Controller()
    {
        var root = new SceneObject("Audio");
        var music = root.With(new AudioMixerController(Mixer, MusicChannel));
        var sounds = root.With(new AudioMixerController(Mixer, SoundsChannel));
        var musicSource = root.With(new SoundEmitter(music.MixerGroup));
        var oneShotSource = root.With(new SoundEmitter(sounds.MixerGroup));
        return root.With(new AudioController(music, sounds, musicSource, oneShotSource, Playlists.Lobby, Playlists.Race));
    }

    public static CarSfx ForCar(int carId)
    {
        // Looked up before anything is built, so a car without a voice throws KeyNotFoundException
        // and leaves no half-made objects behind.
        var voice = EngineVoices.Of(carId);
        var engine = CarSource("Engine", voice.OffLoad, isLooping: true);
        var collision = CarSource("Collision", CarNoises.Collision, isLooping: false);
        var nitro = CarSource("Nitro", CarNoises.Nitro, isLooping: true);
        var skid = CarSource("Skid", CarNoises.Skid, isLooping: true);
        var load = CarSource("EngineLoad", voice.UnderLoad, isLooping: true);
        return new SceneObject("P_Car_SFX").Holding(engine, collision, nitro, skid, load)
            .With(new CarSfx(engine, collision, nitro, skid, load));
    }

    /// <summary>
    /// Volume starts at 0, so a new car is silent, loops included, until its emitters are turned
    /// up.
    /// </summary>
    private static SoundEmitter CarSource(string name, SoundClip clip, bool isLooping) => new SceneObject(name).With(
        new SoundEmitter(Mixer.Channel(SoundsChannel)) { Clip = clip, IsLooping = isLooping, Earshot = CarEarshot, Volume = 0 });
}
