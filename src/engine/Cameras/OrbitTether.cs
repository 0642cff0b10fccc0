namespace Engine.Cameras;

/// <summary>A tether that the player swings around the target.</summary>
public sealed class OrbitTether : Tether
{
    private float _degrees;

    public IOrbitInput? Input { get; set; }

    private protected override Vector3 SwungOffset()
    {
        _degrees += Input?.ReadSwing() ?? 0;
        return Rotations.About(Directions.Up, _degrees).Turn(Offset);
    }
}
