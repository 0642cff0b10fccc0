using Content.Modelling;
using Content.Theme;

namespace Content.Garage;

/// <summary>The room around the turntable, whose top is the origin. The cameras look at it from -z.</summary>
internal static class Showroom
{
    private const float StandRadius = 2.62f;
    private const float FloorLevel = -0.14f;
    private const int Ticks = 24;

    /// <summary>Out to here the floor is solid, to keep the car's reflection on the stand. Beyond, it mirrors the hall.</summary>
    private const float ApronRadius = 4.4f;

    private static readonly Color Apron = Color.Hex(0x121D52);
    private static readonly Material Painted = Material.Unlit with { IsFogged = false, IsTwoSided = true };
    private static readonly Material Glazed = Painted with { Blending = Blending.Decal };

    public static SceneObject Build()
    {
        var (hall, props) = (new MeshView(Hall.Build(), Painted), new MeshView(Workshop.Build(), Material.Lit));
        return new SceneObject("Showroom")
            .Carrying(new MeshView(Stand(), Painted), new MeshView(Glazing(), Glazed))
            .Holding(new SceneObject("Hall") { LocalPosition = Directions.Up * FloorLevel }
                .Carrying(hall, props, new MirrorImage(hall, FloorLevel), new MirrorImage(props, FloorLevel)));
    }

    /// <summary>What turns with the car: the marks round the rim, and the shade under it.</summary>
    public static MeshView Dial()
    {
        var mesh = new MeshBuilder("Dial");
        var shade = Palette.Night;
        using (mesh.In(Matrix4x4.CreateScale(0.56f, 1, 1)))
            mesh.Rings((0, 0, shade.WithAlpha(0.7f)), (1.7f, 0, shade.WithAlpha(0.55f)), (2.6f, 0, shade.WithAlpha(0)));
        for (var tick = 0; tick < Ticks; tick++)
        {
            using var space = mesh.At(default, Rotations.About(Directions.Up, tick * 360f / Ticks));
            mesh.Box(tick % 6 == 0 ? Palette.Gold : Palette.Cyan, new(0, 0, StandRadius + 0.09f), new(0.22f, 0.004f, 0.05f));
        }

        return new MeshView(mesh.Build(), Glazed);
    }

    private static Mesh Stand()
    {
        const float rim = StandRadius + 0.18f;
        var mesh = new MeshBuilder("Stand");
        mesh.Rings(
            (StandRadius, 0, Palette.Raised),
            (rim, 0, Palette.Edge),
            (rim + 0.02f, -0.015f, Palette.Night),
            (rim + 0.04f, FloorLevel + 0.05f, Palette.Panel),
            (rim + 0.06f, FloorLevel + 0.02f, Palette.Cyan.Lighter(0.7f)),
            (rim + 0.13f, FloorLevel, Palette.Cyan),
            (rim + 0.2f, FloorLevel, Color.Hex(0x1C62BC)),
            (rim + 0.6f, FloorLevel, Color.Hex(0x172F7E)),
            (ApronRadius, FloorLevel, Apron));
        return mesh.Build();
    }

    /// <summary>The stand's top and the far floor are smoked glass, under which the mirror images hang.</summary>
    private static Mesh Glazing()
    {
        var mesh = new MeshBuilder("Glazing");
        mesh.Rings((0, 0, Color.Hex(0x4468DC, 0.6f)), (1.9f, 0, Color.Hex(0x3552BC, 0.7f)), (StandRadius, 0, Color.Hex(0x22368C, 0.97f)));
        mesh.Rings(
            (ApronRadius, FloorLevel, Apron),
            (Hall.Radius * 0.7f, FloorLevel, Apron.WithAlpha(0.76f)),
            (Hall.Radius, FloorLevel, Palette.Night.WithAlpha(0.55f)),
            (Hall.Radius * 3, FloorLevel, Palette.Raised.WithAlpha(0)));
        return mesh.Build();
    }
}
