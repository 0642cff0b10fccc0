namespace Content;

/// <summary>The physics layers of the game's objects.</summary>
public static class Layers
{
    public const int CarBody = 1;
    public const int CarSphere = 2;
    public const int Barrier = 3;
    public const int Trigger = 4;
    public const int Asphalt = 5;
    public const int Dirt = 6;
    public const int Sand = 7;
    public const int Planks = 8;
    public const int Wet = 9;

    public static LayerMask Cars { get; } = LayerMask.Of(CarBody, CarSphere);

    /// <summary>Every kind of drivable ground; the kind picks the colour of the tyre smoke.</summary>
    public static LayerMask Ground { get; } = LayerMask.Of(Asphalt, Dirt, Sand, Planks, Wet);
}
