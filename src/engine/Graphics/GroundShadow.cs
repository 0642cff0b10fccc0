namespace Engine.Graphics;

/// <summary>The sun's shadow of something that moves: a simple mesh at the object's pose, flattened onto a plane.</summary>
public sealed class GroundShadow(Mesh caster) : SceneComponent
{
    public Mesh Caster { get; } = caster;

    /// <summary>The ground in world space; while it is unset, the object's own xz plane.</summary>
    public Plane? Ground { get; set; }

    protected override void OnEnabled() => Roster<GroundShadow>.Current.Add(this);

    protected override void OnDisabled() => Roster<GroundShadow>.Current.Remove(this);
}
