/*
 * Holds the hand-written plans of the tracks, each made once and shared, so that a diorama baked
 * for one is found again at the next race. Corners are given as x, z, radius and height, with
 * width and bank by name where they differ from the defaults; Survey turns them into the road.
 * Surfaces, jumps and bridges are distances along the finished lap, so moving a corner shifts all
 * that lies after it.
 */
using Content.Tracks.Places;

namespace Content.Tracks;

public static class TrackList
{
    /// <summary>
    /// The planks and the bridge share the stretch from 92 to 140, so the two have to be moved
    /// together.
    /// </summary>
    public static TrackPlan Coast { get; } = new()
    {
        SceneName = "Coast",
        Place = new CoastPlace(),
        Corners =
        [
            new(0, 0, 0, 3), new(0, 80, 34, 3), new(62, 126, 34, 4), new(138, 112, 22, 7), new(130, 62, 20, 10),
            new(66, 56, 19, 12), new(66, 10, 19, 11), new(185, 6, 26, 8), new(180, -78, 30, 5, Bank: 6),
            new(98, -62, 40, 3, Width: 15), new(48, -112, 26, 2.5f, Width: 15), new(0, -88, 24, 3),
        ],
        Surfaces = [(new(92, 140), Layers.Planks), (new(610, 700), Layers.Sand)],
        Jumps = [408],
        Bridges = [new(92, 140)],
    };

    /// <summary>
    /// Heights fall from 17 to 7 and return to 10 for the last corner, level with the start and the
    /// second.
    /// </summary>
    public static TrackPlan Canyon { get; } = new()
    {
        SceneName = "Canyon",
        Place = new CanyonPlace(),
        Corners =
        [
            new(0, 0, 0, 10), new(0, 90, 26, 10), new(-70, 100, 40, 12), new(-135, 142, 21, 15, Bank: 6),
            new(-172, 100, 22, 17, Bank: 6), new(-115, 45, 26, 16, Width: 13), new(-188, -38, 24, 14, Width: 13),
            new(-132, -94, 24, 10), new(-84, -22, 19, 7, Width: 15), new(-44, -46, 19, 7, Width: 15), new(-54, -116, 20, 9),
            new(0, -118, 22, 10),
        ],
        Surfaces = [(new(372, 428), Layers.Planks), (new(470, 660), Layers.Dirt)],
        Jumps = [780],
        Bridges = [new(372, 428)],
    };

    /// <summary>
    /// The street corners near the start set their bank to 0 and stay flat. The bridge from 262 to
    /// 640 keeps the land from being raised under the long high part.
    /// </summary>
    public static TrackPlan City { get; } = new()
    {
        SceneName = "City",
        Place = new CityPlace(),
        Corners =
        [
            new(0, 0, 0, 2), new(0, 84, 22, 2, Bank: 0), new(62, 84, 19, 2, Bank: 0), new(62, 36, 19, 2, Bank: 0),
            new(150, 36, 26, 3.5f), new(150, -42, 28, 9, Bank: 6), new(78, -32, 50, 13.5f, Width: 13), new(24, -60, 50, 15, Width: 13),
            new(-78, -60, 26, 13.5f, Bank: 6), new(-78, -140, 24, 7, Bank: 6), new(0, -140, 24, 2, Bank: 0),
        ],
        Surfaces = [(new(60, 175), Layers.Wet)],
        Jumps = [200],
        Bridges = [new(262, 640)],
    };

    /// <summary>
    /// Not in ById, so no map id leads here, but WarmUp bakes it to get the baking code ready.
    /// Neighbouring surfaces may share an end, such as 160, because a stretch leaves out its last
    /// point.
    /// </summary>
    public static TrackPlan Sandbox { get; } = new()
    {
        SceneName = "Sandbox",
        Place = new MeadowPlace(),
        Corners = [new(0, 0, 0, 2), new(0, 70, 30, 2), new(80, 70, 30, 2, Width: 20), new(80, -95, 30, 2, Width: 20), new(0, -95, 30, 2)],
        Surfaces =
        [
            (new(130, 160), Layers.Dirt), (new(160, 190), Layers.Sand), (new(250, 280), Layers.Planks), (new(280, 310), Layers.Wet),
        ],
        Jumps = [205],
    };

    /// <summary>By the ids of the Maps sheet.</summary>
    public static IReadOnlyDictionary<int, TrackPlan> ById { get; } =
        new Dictionary<int, TrackPlan> { [1] = Coast, [2] = Canyon, [3] = City };

    /// <summary>Frees the baked scenery, some 15 MB a track, at the price of baking it again for the next race there.</summary>
    public static void ForgetScenery()
    {
        // Sandbox is added by hand because ById does not hold it.
        foreach (var plan in ById.Values.Append(Sandbox))
            plan.ForgetDiorama();
    }
}
