using System.Collections.Concurrent;
using Content.Cars.Designs;

namespace Content.Cars;

public static class CarModels
{
    private static readonly ConcurrentDictionary<int, CarModel> Built = [];

    private static readonly Dictionary<int, Func<CarModel>> Designs = new()
    {
        [1] = Hatchback.Build,
        [2] = Pickup.Build,
        [3] = Buggy.Build,
        [4] = RallyCar.Build,
        [5] = MuscleCar.Build,
        [6] = Coupe.Build,
        [7] = Supercar.Build,
        [8] = Prototype.Build,
    };

    public static IEnumerable<int> Ids => Designs.Keys;

    /// <summary>Built when it is first asked for.</summary>
    public static CarModel Of(int carId) => Built.GetOrAdd(carId, static id => Designs[id]());

    /// <summary>The car from the front quarter, rendered from its model at whatever size it is shown.</summary>
    public static Sprite Icon(int carId) => Sprite.Drawn(Portrait.Width, Portrait.Height, canvas => Portrait.Paint(canvas, Of(carId)));
}
