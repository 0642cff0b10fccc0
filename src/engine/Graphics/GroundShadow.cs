namespace Engine.Graphics;

/// <summary>The sun's shadow of something that moves: a simple mesh at the object's pose, flattened onto a plane.</summary>
public sealed class GroundShadow(Mesh caster) : SceneComponent
{
    /// <summary>The least sine of the sun's height over a shadow's ground; a lower sun would stretch it without end.</summary>
    private const float LowestSun = 0.15f;

    public Mesh Caster { get; } = caster;

    /// <summary>The ground in world space; while it is unset, the object's own xz plane.</summary>
    public Plane? Ground { get; set; }

    /// <summary>
    /// Where the caster's shadow lies: the caster is first let down onto the ground, so that something that leaves the ground
    /// keeps its shadow beneath it. Thrown along the sun from the height of a jump, the shadow would land a car's length or more
    /// away, behind a car that jumps towards the sun and out of the view that follows it.
    /// </summary>
    /// <param name="lift">World units that the shadow is kept above the ground.</param>
    /// <returns>False when the sun is too low over the ground to cast one.</returns>
    public bool TryFlatten(Vector3 toSun, float lift, out Matrix4x4 placement)
    {
        var ground = Plane.Normalize(Ground ?? new Plane(Owner.Up, -Vector3.Dot(Owner.Up, Owner.Position)));
        var sunHeight = Vector3.Dot(ground.Normal, toSun);
        if (sunHeight < LowestSun)
        {
            placement = default;
            return false;
        }

        var height = MathF.Max(0, Plane.DotCoordinate(ground, Owner.Position) / MathF.Max(ground.Normal.Y, LowestSun));
        var letDown = Matrix4x4.CreateTranslation(Directions.Down * height);

        // Divided so that w stays 1, which the fog's depth relies on.
        var flatten = Matrix4x4.CreateShadow(toSun, ground with { D = ground.D - lift }) * (1 / sunHeight);
        placement = Owner.LocalToWorld * letDown * flatten;
        return true;
    }

    protected override void OnEnabled() => Roster<GroundShadow>.Current.Add(this);

    protected override void OnDisabled() => Roster<GroundShadow>.Current.Remove(this);
}
