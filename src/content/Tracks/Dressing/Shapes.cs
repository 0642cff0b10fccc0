using Content.Modelling;

namespace Content.Tracks.Dressing;

/// <summary>The solids that scenery is made of. None has a face that stands on the ground.</summary>
internal static class Shapes
{
    /// <param name="foot">The middle of the underside.</param>
    public static void Block(this MeshBuilder mesh, Color color, Vector3 foot, Vector3 size, Color? top = null)
    {
        var upper = Rectangle(foot + Directions.Up * size.Y, size);
        mesh.Band(color, Rectangle(foot, size), upper);
        mesh.Face(top ?? color, upper);
    }

    /// <summary>A level rectangle of the size's x and z, clockwise seen from above.</summary>
    public static Vector3[] Rectangle(Vector3 center, Vector3 size)
    {
        var (x, z) = (Directions.Right * size.X / 2, Directions.Forward * size.Z / 2);
        return [center - x - z, center - x + z, center + x + z, center + x - z];
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public static void Panel(this MeshBuilder mesh, Color color, Vector3 center, float width, float height)
    {
        var (x, y) = (Directions.Right * width / 2, Directions.Up * height / 2);
        mesh.Face(color, center - x - y, center - x + y, center + x + y, center + x - y);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static void Patch(this MeshBuilder mesh, Color color, float left, float right, float near, float far, float y) =>
        mesh.Face(color, new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near));

    /// <summary>A triangle seen from both sides.</summary>
    public static void Leaf(this MeshBuilder mesh, Color color, Vector3 first, Vector3 second, Vector3 third)
    {
        mesh.Face(color, first, second, third);
        mesh.Face(color, third, second, first);
    }

    /// <summary>A thin bar with open ends.</summary>
    public static void Strut(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        using (mesh.At(from, Rotations.Between(Directions.Up, to - from)))
            mesh.Lathe(color, sides, (radius, 0), (radius, Vector3.Distance(from, to)));
    }

    /// <summary>Draws a profile along z. Where it runs to the right its faces look up.</summary>
    public static void Sweep(this MeshBuilder mesh, Color color, float near, float far, params ReadOnlySpan<(float X, float Y)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (a, b) = (profile[i - 1], profile[i]);
            mesh.Face(color, new(a.X, a.Y, near), new(a.X, a.Y, far), new(b.X, b.Y, far), new(b.X, b.Y, near));
        }
    }

    /// <summary>A rough ball: a crown of leaves, a boulder, a puff of cloud.</summary>
    public static void Lump(this MeshBuilder mesh, Dice dice, Color color, Vector3 center, Vector3 radii, int sides = 5)
    {
        var turn = Matrix4x4.CreateRotationY(dice.Between(0, MathF.Tau));
        using var space = mesh.In(turn * Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        var (lower, upper) = (RoughRing(dice, sides, 1, -0.42f, 0), RoughRing(dice, sides, 0.88f, 0.48f, 0.5f));
        mesh.Lace(color, lower, upper);
        for (var i = 0; i < sides; i++)
        {
            mesh.Face(color, upper[i], upper[(i + 1) % sides], new(0, 0.95f, 0));
            mesh.Face(color, lower[(i + 1) % sides], lower[i], new(0, -0.8f, 0));
        }
    }

    /// <param name="turn">In sides.</param>
    public static Vector3[] RoughRing(Dice dice, int sides, float radius, float y, float turn)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + turn) * MathF.Tau / sides);
            var reach = radius * dice.Between(0.85f, 1.15f);
            ring[i] = new Vector3(sin * reach, y + radius * dice.Between(-0.1f, 0.1f), cos * reach);
        }

        return ring;
    }

    /// <summary>Joins two rings with triangles; the upper is half a side further round.</summary>
    public static void Lace(this MeshBuilder mesh, Color color, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            mesh.Face(color, lower[i], lower[next], upper[i]);
            mesh.Face(color, lower[next], upper[next], upper[i]);
        }
    }

    /// <summary>A disc of light that faces along a direction and fades to <paramref name="rim"/> of its strength.</summary>
    public static void Halo(this MeshBuilder mesh, Color color, Vector3 center, Vector3 facing, float radius, int sides = 8, float rim = 0)
    {
        var ring = MeshBuilder.Ring(sides, radius, 0);
        using (mesh.At(center, Rotations.Between(Directions.Up, facing)))
            mesh.Gradient([(default, color), .. ring.Append(ring[0]).Select(point => (point, color.WithAlpha(color.A * rim)))]);
    }

    /// <summary>What is built shines in its own colours.</summary>
    public static void Glowing(this MeshBuilder mesh, Action build, float glow = 1)
    {
        var outer = mesh.Glow;
        mesh.Glow = glow;
        build();
        mesh.Glow = outer;
    }

    /// <summary>Builds on the right for a positive side, and mirrored for a negative one.</summary>
    public static MeshBuilder.Space OnSide(this MeshBuilder mesh, float side) => mesh.In(Matrix4x4.CreateScale(side < 0 ? -1 : 1, 1, 1));

    public static MeshBuilder.Space Turned(this MeshBuilder mesh, float yaw) => mesh.At(default, Rotations.FromAngles(0, yaw, 0));
}
