/*
 * Gathers templates, scene names, layer masks, touch zones and gizmo colours into the objects that
 * the client code reads. Each method builds a new object on every call and keeps nothing. Tracks
 * are tied to their scenes by name alone: SceneOf uses the same SceneName under which RaceScene
 * registers the builder.
 */
using Client.DI;
using Client.Gameplay.Car.Input;
using Client.Utils.References;
using Content.Cars;
using Content.Effects;
using Content.Racing;
using Content.Scenes;
using Content.Tracks;

namespace Content;

/// <summary>The tables through which the game reaches the content.</summary>
public static class References
{
    /// <summary>
    /// Cars and maps are keyed by the ids of CarModels and TrackList, and a repeated id would throw
    /// here. The effect tables have the one key 1. SpawnPointPreviewMesh is null unless the device
    /// is a development one, so its readers must allow for that.
    /// </summary>
    public static TemplateReferences Templates() => new()
    {
        Cars = CarModels.Ids.ToDictionary(id => id, id => new CarReferences(CarTemplate.Of(id), CarModels.Icon(id))),
        CarAI = DriverTemplate.Driver,
        CameraController = ChaseCamera.Template,
        SpawnPointPreviewMesh = App.Current.Device.IsDevelopment ? CarModels.Of(1).Shadow : null,
        ProjectContext = new Template<ProjectContext>(MenuScenes.Project),
        Maps = TrackList.ById.ToDictionary(
            track => track.Key, track => new MapReferences(SceneOf(track.Value), MapIcon.Of(track.Value))),
        NitroEffects = { [1] = NitroFlames.Blue },
        TireSmokeEffects = { [1] = TireEffects.Smoke },
        TireTraceEffects = { [1] = TireEffects.Marks },
        CameraWindEffects = { [1] = CameraWind.Streaks },
        CarAppearanceEffect = { [1] = CarAppearance.Flourish },
        CollisionEffects = { [1] = [Sparks.Shower, Sparks.WithChips] },
    };

    /// <summary>
    /// The three road scenes are looked up by ids 1 to 3, which must stay in TrackList. A track
    /// added under another id turns up in the Maps of Templates by itself, but not here.
    /// </summary>
    public static SceneReferences Scenes() => new()
    {
        Startup = MenuScenes.Startup,
        Lobby = MenuScenes.Lobby,
        Sandbox = SceneOf(TrackList.Sandbox),
        CarPhoto = MenuScenes.CarPhoto,
        RoundedRoad01 = SceneOf(TrackList.ById[1]),
        RoundedRoad02 = SceneOf(TrackList.ById[2]),
        RoundedRoad03 = SceneOf(TrackList.ById[3]),
    };

    /// <summary>
    /// Layers.Cars and Layers.Ground are masks already, while Barrier is a single layer and has to
    /// be made into one.
    /// </summary>
    public static LayersReferences LayerMasks() => new()
    {
        Data =
        {
            [Layer.Car] = Layers.Cars,
            [Layer.Ground] = Layers.Ground,
            [Layer.Obstacle] = LayerMask.Of(Layers.Barrier),
        },
    };

    /// <summary>A thumb on either half of the screen steers; swipes count anywhere.</summary>
    public static InputZonesReferences TouchZones() => new()
    {
        InputZones =
        {
            [InputZone.NitroSwipe] = new InputZoneData(Vector2.Zero, Vector2.One),
            [InputZone.BrakeSwipe] = new InputZoneData(Vector2.Zero, Vector2.One),
            [InputZone.MovementLeft] = new InputZoneData(Vector2.Zero, new Vector2(0.5f, 1)),
            [InputZone.MovementRight] = new InputZoneData(new Vector2(0.5f, 0), Vector2.One),
        },
        ZonesColor = Color.Hex(0x30C0FF, 0.15f),
        ZonesNamesColor = Color.White,
        ZonesNamesLabelSize = 0.04f,
    };

    /// <summary>
    /// RaceScene names these presets for its solids and spawn points; the solids are drawn as wire,
    /// so that the road under them can still be seen.
    /// </summary>
    public static GizmosReferences Gizmos() => new()
    {
        SpawnPointPreviewScale = 0.5f,
        Presets =
        {
            [GizmosPreset.MapBarrier] = new GizmosPresetData(Color.Hex(0xFF4040), IsWire: true),
            [GizmosPreset.MapRoad] = new GizmosPresetData(Color.Hex(0xC0C0C0), IsWire: true),
            [GizmosPreset.PlayerSpawnPoint] = new GizmosPresetData(Color.Hex(0x40FF60), IsWire: false),
            [GizmosPreset.BotSpawnPoint] = new GizmosPresetData(Color.Hex(0xFFB020), IsWire: false),
            [GizmosPreset.Effect] = new GizmosPresetData(Color.Hex(0xFF50E0), IsWire: true),
        },
    };

    private static SceneReference SceneOf(TrackPlan track) => new(track.SceneName);
}
