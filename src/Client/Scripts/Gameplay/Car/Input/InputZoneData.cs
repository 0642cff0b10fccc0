namespace Client.Gameplay.Car.Input;

/// <summary>A rectangle in fractions of the screen, from the bottom left.</summary>
public sealed record InputZoneData(Vector2 Min, Vector2 Max)
{
    /// <param name="point">In pixels. A point on an edge is outside.</param>
    public bool InZone(Vector2 point)
    {
        var screen = App.Current.Screen.Size;
        return Vector2.GreaterThanAll(point, Min * screen) && Vector2.LessThanAll(point, Max * screen);
    }
}
