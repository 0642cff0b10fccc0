using Content.Modelling;
using Content.Theme;
using Engine.Interface;
using Orvane.Extensions;

namespace Content.Garage;

/// <summary>The room around the turntable, whose top is the origin. The cameras look at it from -z.</summary>
internal static class Showroom
{
    private const float StandRadius = 3.05f;
    private const float FloorLevel = -0.2f;
    private const float WallRadius = 13;
    private const float WallHeight = 9;
    private const int RoundSides = 48;

    /// <summary>The wall's bays reach this many to each side of the middle one.</summary>
    private const int Bays = 7;
    private const float BayAngle = 13;
    private const float BayHalfWidth = 1.49f;

    private static readonly Color Haze = Color.Hex(0x2B49B8);

    public static SceneObject Build()
    {
        var (surfaces, props, light, glass) = (new MeshBuilder("Room"), new MeshBuilder("Props"), new MeshBuilder("Light"), new MeshBuilder("Stand"));
        AddFloor(surfaces, light);
        AddStand(surfaces, light, glass);
        for (var bay = -Bays; bay <= Bays; bay++)
        {
            var place = Matrix4x4.CreateTranslation(0, FloorLevel, WallRadius) * Matrix4x4.CreateRotationY(float.DegreesToRadians(bay * BayAngle));
            using var wallSpace = surfaces.In(place);
            using var propSpace = props.In(place);
            using var lightSpace = light.In(place);
            AddBay(surfaces, Color.Lerp(Haze.Shaded(0.72f), Palette.Panel.Shaded(0.8f), Math.Abs(bay) / 4.5f).Shaded(bay % 2 == 0 ? 1 : 0.92f));
            AddStrip(surfaces, light);
            Workshop.Furnish(props, bay);
        }

        return new SceneObject("Showroom").Carrying(
            new MeshView(surfaces.Build(), Material.Unlit with { IsFogged = false }),
            new MeshView(props.Build(), Material.Lit),
            new MeshView(glass.Build(), Material.Unlit with { Blending = Blending.Decal, IsFogged = false }),
            new MeshView(light.Build(), Material.Unlit with { Blending = Blending.Additive, IsFogged = false, IsTwoSided = true }));
    }

    private static void AddFloor(MeshBuilder surfaces, MeshBuilder light)
    {
        Annulus(surfaces, (StandRadius + 0.5f, FloorLevel, Color.Hex(0x1B2C70)), (7, FloorLevel, Color.Hex(0x111B48)));
        Annulus(surfaces, (7, FloorLevel, Color.Hex(0x111B48)), (WallRadius + 1, FloorLevel, Palette.Night));
        foreach (var radius in (ReadOnlySpan<float>)[5.4f, 8.2f])
            Annulus(light, (radius, FloorLevel + 0.01f, Haze.WithAlpha(0.22f)), (radius + 0.05f, FloorLevel + 0.01f, Haze.WithAlpha(0.22f)));
    }

    /// <summary>Its top is smoked glass over a pit, in which the car's <see cref="Reflection"/> hangs.</summary>
    private static void AddStand(MeshBuilder surfaces, MeshBuilder light, MeshBuilder glass)
    {
        const float rim = StandRadius + 0.22f;
        const float foot = StandRadius + 0.5f;
        Annulus(glass, (0, 0, Color.Hex(0x3450B4, 0.74f)), (StandRadius, 0, Color.Hex(0x1E2F7A, 0.96f)));
        Annulus(surfaces, (StandRadius, 0, Palette.Edge.Lighter(0.12f)), (rim, 0, Palette.Edge));
        Annulus(surfaces, (rim, 0, Palette.Panel), (rim + 0.1f, FloorLevel + 0.03f, Palette.Night));
        Annulus(surfaces, (rim + 0.1f, FloorLevel + 0.03f, Palette.Cyan.Lighter(0.5f)), (foot, FloorLevel, Palette.Cyan));
        Annulus(light, (foot, FloorLevel + 0.01f, Palette.Cyan.WithAlpha(0.3f)), (foot + 0.9f, FloorLevel + 0.01f, Palette.Cyan.WithAlpha(0)));
        for (var tick = 0; tick < RoundSides / 2; tick++)
        {
            using (surfaces.At(default, Rotations.About(Directions.Up, tick * 720f / RoundSides)))
                surfaces.Box(Palette.Cyan, new Vector3(0, 0, StandRadius + 0.11f), new Vector3(0.2f, 0.01f, 0.05f));
        }
    }

    /// <summary>A panel that darkens upwards, over a chequered skirting. The wall faces -z.</summary>
    private static void AddBay(MeshBuilder surfaces, Color color)
    {
        const float square = BayHalfWidth / 4;
        Sheet(surfaces, -BayHalfWidth, BayHalfWidth, (0, 0, color.Shaded(0.7f)), (1.8f, 0, color));
        Sheet(surfaces, -BayHalfWidth, BayHalfWidth, (1.8f, 0, color), (WallHeight, 0, Palette.Night.Shaded(0.6f)));
        for (var cell = 0; cell < 16; cell++)
        {
            var (x, y, shade) = (cell / 2 * square - BayHalfWidth, 2.1f + cell % 2 * square, color.Lighter((cell + cell / 2) % 2 * 0.1f).Shaded(0.9f));
            Sheet(surfaces, x, x + square, (y, -0.03f, shade), (y + square, -0.03f, shade));
        }
    }

    /// <summary>The light between two bays, its glow on the wall and its gleam on the floor.</summary>
    private static void AddStrip(MeshBuilder surfaces, MeshBuilder light)
    {
        const float x = BayHalfWidth;
        var (glow, none) = (Palette.Cyan.WithAlpha(0.3f), Palette.Cyan.WithAlpha(0));
        Sheet(surfaces, x - 0.16f, x + 0.16f, (0, -0.1f, Palette.Night), (WallHeight, -0.1f, Palette.Night));
        Sheet(surfaces, x - 0.04f, x + 0.04f, (0.25f, -0.14f, Palette.Cyan.Lighter(0.5f)), (5.5f, -0.14f, Palette.Night));
        Sheet(light, x - 0.1f, x + 0.1f, (0.01f, -0.3f, glow), (0.01f, -4.5f, none));
        foreach (var side in (ReadOnlySpan<float>)[-0.7f, 0.7f])
            light.Gradient((new(x, 0.25f, -0.3f), glow), (new(x, 5, -0.3f), none), (new(x + side, 3, -0.3f), none), (new(x + side, 0.25f, -0.3f), none));
    }

    /// <summary>A band across x between two edges; it faces -z when the first is the lower.</summary>
    private static void Sheet(MeshBuilder mesh, float left, float right, (float Y, float Z, Color Color) from, (float Y, float Z, Color Color) to) =>
        mesh.Gradient(
            (new(left, from.Y, from.Z), from.Color), (new(left, to.Y, to.Z), to.Color), (new(right, to.Y, to.Z), to.Color), (new(right, from.Y, from.Z), from.Color));

    private static void Annulus(MeshBuilder mesh, (float Radius, float Y, Color Color) inner, (float Radius, float Y, Color Color) outer)
    {
        var (inside, outside) = (MeshBuilder.Ring(RoundSides, inner.Radius, inner.Y), MeshBuilder.Ring(RoundSides, outer.Radius, outer.Y));
        for (var i = 0; i < RoundSides; i++)
        {
            var next = (i + 1) % RoundSides;
            mesh.Gradient((outside[i], outer.Color), (outside[next], outer.Color), (inside[next], inner.Color), (inside[i], inner.Color));
        }
    }
}
