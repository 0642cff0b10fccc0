namespace Engine.Physics;

/// <summary>All that passed between a body and one collider in a step. It is reused: read it in the handler only.</summary>
public sealed class Impact
{
    public Collider Other { get; internal set; } = null!;

    /// <summary>What the body received over all its contacts.</summary>
    public Vector3 Impulse { get; internal set; }

    /// <summary>Empty once the touch has ended.</summary>
    public List<TouchPoint> Contacts { get; } = [];

    internal bool IsNew { get; set; }
}
