/*
 * Builds the grandstand and the pit buildings along one side of the road. Both are drawn as if on
 * the right and mirrored by OnSide, with lengths measured in bays of 4. Grandstand repeats Seats
 * and Roof for each bay, then adds the posts and the two End walls; Level gives the heights that
 * seats and walls share. Seats fills places by dice with Spectator, which calls Cheer and Arm for
 * those who raise their hands.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

internal static class Stands
{
    private const float Bay = 4;
    private const int Tiers = 5;
    private const float Front = 9.5f;
    private const float Tread = 1;
    private const float Riser = 0.62f;
    /// <summary>
    /// Five tiers of depth 1 behind 9.5 put the rear wall at 14.5.
    /// </summary>
    private const float Back = Front + Tiers * Tread;

    private static readonly uint[] Hair = [0x2A1E18, 0x5A3A22, 0xC89A50, 0x141414, 0x8A3A20];

    /// <summary>A roofed stand full of people that follows the road.</summary>
    public static void Grandstand(Site site, float from, int bays, int side)
    {
        var mesh = site.Roadside;
        using var space = mesh.OnSide(side);
        // Seats writes to two meshes, the stand to one and the people to the other. Both must be
        // mirrored, or the crowd would sit across the road from its seats.
        using var detailSpace = site.RoadsideFittings.OnSide(side);
        for (var bay = 0; bay < bays; bay++)
        {
            var near = from + bay * Bay;
            Seats(site, near);
            Roof(mesh, site.Style.Livery, near);
            site.Claim(site.Beside(near + Bay / 2, side * (Front + 3)), 5);
        }

        // One more frame than there are bays, because neighbouring bays share theirs.
        for (var bay = 0; bay <= bays; bay++)
        {
            var z = from + bay * Bay;
            mesh.Strut(Paints.White, new(Back, 0, z), new(Back, 6.2f, z), 0.13f);
            mesh.Strut(Paints.White, new(Back, 4.4f, z), new(Front + 1.5f, 6.6f, z), 0.08f, 3);
        }

        End(mesh, site.Style.Livery, from);
        End(mesh, site.Style.Livery, from + bays * Bay);
    }

    /// <summary>Garages with a glazed floor over them, and a control tower at the far end.</summary>
    public static void Pits(Site site, float from, int garages, int side)
    {
        var (mesh, glass) = (site.Roadside, Color.Hex(0x7FD0F5));
        using var space = mesh.OnSide(side);
        for (var i = 0; i < garages; i++)
        {
            var (near, livery) = (from + i * Bay, site.Dice.Pick(Paints.Festive[..5]));
            mesh.Block(Paints.White, new(14, -1, near + Bay / 2), new(5, 5.2f, Bay));
            mesh.Box(site.Style.Livery, new(13.7f, 4.3f, near + Bay / 2), new(6.2f, 0.3f, Bay));
            mesh.Sweep(Paints.Concrete, near, near + Bay, (7.5f, 0), (11.5f, 0));
            // The door is drawn 0.05 in front of the wall at 11.5, so that the two do not share a
            // plane. The glass above keeps the same gap.
            mesh.Sweep(Paints.Ink, near + 0.4f, near + Bay - 0.4f, (11.45f, 0), (11.45f, 1.8f));
            mesh.Sweep(livery, near + 0.2f, near + Bay - 0.2f, (11.5f, 1.75f), (10.4f, 1.8f), (11.5f, 2.4f));
            mesh.Glowing(() => mesh.Sweep(glass, near + 0.15f, near + Bay - 0.15f, (11.45f, 2.8f), (11.45f, 3.8f)), 0.6f);
            site.Claim(site.Beside(near + Bay / 2, side * 13), 5);
        }

        // The tower stands 2 past the last garage: six garages from 20 end at 44 and put it at 46.
        using var tower = mesh.At(new Vector3(13.5f, 0, from + garages * Bay + 2));
        mesh.Lathe(Paints.White, 8, (2, -1), (1.6f, 6.5f), (2.6f, 7.3f));
        // The glass starts at the radius and height where the shaft ended, and the roof starts
        // where the glass ends, so the three parts join without gaps.
        mesh.Glowing(() => mesh.Lathe(glass, 8, (2.6f, 7.3f), (2.9f, 8.7f)), 0.6f);
        mesh.Lathe(site.Style.Livery, 8, (2.9f, 8.7f), (3.3f, 8.8f), (3.3f, 9.1f), (0.1f, 9.7f), (0, 12.5f));
        site.Claim(site.Beside(from + garages * Bay + 2, side * 13.5f), 4);
    }

    private static void Seats(Site site, float near)
    {
        var mesh = site.Roadside;
        mesh.Sweep(site.Style.Livery, near, near + Bay, (Front, -1), (Front, 0.9f));
        // The points run downwards here and upwards on the front wall, so that each wall faces
        // away from the seats.
        mesh.Sweep(Paints.Concrete, near, near + Bay, (Back, Level(Tiers)), (Back, -1));
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (x, y) = (Front + tier * Tread, Level(tier));
            mesh.Sweep(Paints.Steel, near, near + Bay, (x, y), (x + Tread, y), (x + Tread, y + Riser));
            // Places at 0.35, 1.13, 1.91, 2.69 and 3.47 make five to a tier in each bay, and about
            // two in three are taken.
            for (var seat = 0.35f; seat < Bay; seat += 0.78f)
            {
                if (site.Dice.Chance(0.66f))
                    Spectator(site.RoadsideFittings, site.Dice, new Vector3(x + site.Dice.Between(0.3f, 0.6f), y, near + seat));
            }
        }
    }

    /// <summary>A figure of a few flat pieces turned towards the oncoming cars: nobody sees a spectator from behind.</summary>
    /// <remarks>Throws the dice as often whatever the figure looks like, so that the rest of the track stays where it was.</remarks>
    private static void Spectator(MeshBuilder mesh, Dice dice, Vector3 feet)
    {
        using var space = mesh.At(feet, Rotations.FromAngles(0, 45, 0), dice.Between(0.9f, 1.2f));
        // Glow stays in force on the mesh until it is put back to 0 below. Without that, whatever
        // is drawn next would shine too.
        mesh.Glow = 0.55f;
        // The one number look decides hair, arms and flag, so Cheer needs no dice. A look of 0.8
        // gives hair 29 % 5 = 4, two raised arms, and a flag because 42 % 3 is 0.
        var (shirt, skin, look) = (dice.Pick(Paints.Festive), dice.Pick(0xFFD0A8, 0xE0A474, 0xA87048), dice.Between(0, 1));
        var hair = Color.Hex(Hair[(int)(look * 37) % Hair.Length]);

        // Shoulders wider than the waist, and a collar of skin below the head.
        mesh.Face(shirt, new(-0.12f, 0, 0), new(-0.19f, 0.34f, 0), new(-0.14f, 0.46f, 0), new(0.14f, 0.46f, 0), new(0.19f, 0.34f, 0),
            new(0.12f, 0, 0));
        mesh.Face(skin, new(-0.04f, 0.45f, 0), new(-0.04f, 0.53f, 0), new(0.04f, 0.53f, 0), new(0.04f, 0.45f, 0));
        mesh.Face(skin, Ring(new Vector2(0, 0.63f), new Vector2(0.085f, 0.1f), 0, 360));
        mesh.Face(hair, Ring(new Vector2(0, 0.645f), new Vector2(0.095f, 0.1f), 0, 180));

        // A third sit still, the rest cheer with one arm or both, and some of those wave a flag.
        if (look >= 0.34f)
            Cheer(mesh, shirt, skin, look);
        mesh.Glow = 0;
    }

    private static void Cheer(MeshBuilder mesh, Color shirt, Color skin, float look)
    {
        // This arm is raised by everyone who cheers, since the flagpole starts just above its
        // hand.
        Arm(mesh, shirt, skin, side: 1);
        if (look > 0.67f)
            Arm(mesh, shirt, skin, side: -1);
        if ((int)(look * 53) % 3 != 0)
            return;

        var flag = Color.Hex(Paints.Festive[(int)(look * 71) % Paints.Festive.Length]);
        mesh.Face(Paints.Concrete, new(0.27f, 0.9f, 0), new(0.29f, 1.22f, 0), new(0.31f, 1.22f, 0), new(0.29f, 0.9f, 0));
        mesh.Face(flag, new(0.31f, 1.02f, 0), new(0.31f, 1.22f, 0), new(0.58f, 1.12f, 0));
    }

    /// <summary>Raised high, the hand above the head.</summary>
    private static void Arm(MeshBuilder mesh, Color sleeve, Color skin, int side)
    {
        Vector3 At(float x, float y) => new(side * x, y, 0);
        var (shoulder, hand) = (At(0.13f, 0.44f), At(0.27f, 0.88f));
        // Mirroring x turns the order of the corners round. The other branch lists them backwards,
        // so that both arms face the same way.
        if (side > 0)
        {
            mesh.Face(sleeve, At(0.09f, 0.4f), At(0.2f, 0.66f), At(0.26f, 0.63f), shoulder);
            mesh.Face(skin, At(0.2f, 0.66f), hand, At(0.31f, 0.86f), At(0.26f, 0.63f));
        }
        else
        {
            mesh.Face(sleeve, shoulder, At(0.26f, 0.63f), At(0.2f, 0.66f), At(0.09f, 0.4f));
            mesh.Face(skin, At(0.26f, 0.63f), At(0.31f, 0.86f), hand, At(0.2f, 0.66f));
        }
    }

    /// <summary>Points along an ellipse, from the left through the top when <paramref name="to"/> is 180, in the order faces take.</summary>
    private static Vector3[] Ring(Vector2 middle, Vector2 radius, float from, float to)
    {
        const int Steps = 8;
        // A full ring leaves out the end point, as it would repeat the first. An arc includes both
        // ends, which takes 4 steps and 5 points.
        var closed = to - from >= 360;
        var count = closed ? Steps : Steps / 2 + 1;
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            // Angles fall as i grows: an arc from 0 to 180 visits 180, 135, 90, 45 and 0 degrees,
            // left to right over the top.
            var angle = float.DegreesToRadians(180 - from - (to - from) * i / (closed ? Steps : Steps / 2));
            points[i] = new Vector3(middle.X + radius.X * MathF.Cos(angle), middle.Y + radius.Y * MathF.Sin(angle), 0);
        }

        return points;
    }

    private static void Roof(MeshBuilder mesh, Color livery, float near) => mesh.Glowing(() =>
    {
        for (var i = 0; i < 2; i++)
        {
            var z = near + i * Bay / 2;
            // The profile ends on its first point, which closes the wedge from below. Each bay is
            // half livery and half white, which stripes the whole roof.
            mesh.Sweep(
                i == 0 ? livery : Paints.White, z, z + Bay / 2,
                (Front - 0.5f, 6.5f), (Front - 0.5f, 6.9f), (Back + 0.5f, 6.3f), (Front - 0.5f, 6.5f));
        }
    }, 0.3f);

    private static void End(MeshBuilder mesh, Color livery, float z)
    {
        // Two triangles fill the side of the stand. Their sloping top edge touches the front of
        // each tread, so it covers the steps.
        mesh.Leaf(Paints.Concrete, new(Front, -1, z), new(Front, Level(0), z), new(Back, -1, z));
        mesh.Leaf(Paints.Concrete, new(Front, Level(0), z), new(Back, Level(Tiers), z), new(Back, -1, z));
        mesh.Strut(livery, new(Front, Level(0), z), new(Back, Level(Tiers), z), 0.25f);
    }

    /// <summary>
    /// Height of a tier's tread. Level(0) is the top of the front wall, and Level(Tiers), 4.0, is
    /// the top of the last riser.
    /// </summary>
    private static float Level(int tier) => 0.9f + tier * Riser;
}
