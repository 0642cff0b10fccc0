namespace Engine.Physics;

public enum AxisLock
{
    None,
    X,

    /// <summary>About x and z, which leaves only yaw.</summary>
    Tilt,
}
