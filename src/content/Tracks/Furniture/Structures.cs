/*
 * Builds tunnels, bridges and piers along stretches of the course. Most of it goes into the
 * roadside mesh, with x across the road and z along it, as a right half that OnBothSides mirrors;
 * lamps and cables are converted with ToWorld first. Tunnel repeats a ring of lining, vault and
 * turf, then closes both mouths with Portal. Bore and Mound are outlines from the ground up to the
 * middle, and Portal joins them point by point.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

/// <summary>What the road runs through and over. All of it leaves room for the chase camera and a checkpoint's gate.</summary>
internal static class Structures
{
    /// <summary>The right half of a tunnel's bore, from the floor up.</summary>
    public static readonly (float X, float Y)[] Bore = [(7.8f, -0.5f), (7.8f, 3.8f), (6.3f, 6.2f), (3.2f, 7.4f), (0, 7.7f)];

    /// <summary>
    /// Must have as many points as Bore, in the same order, because Portal pairs them by index.
    /// </summary>
    private static readonly (float X, float Y)[] Mound = [(26, -3), (21, 5), (14, 10), (7, 12.5f), (0, 13)];

    private static readonly Color Tile = Color.Hex(0xF2E8CC);

    /// <summary>A lit bore through a mound, its walls lined as the rest of the roadside is finished.</summary>
    public static void Tunnel(Site site, Stretch stretch, Color stone, Color turf)
    {
        const float Ring = 4;
        var mesh = site.Roadside;
        // Rings are laid whole, 3.5 of lining and 0.5 of darker rib. A stretch whose length is a
        // multiple of 4 ends flush with its portal.
        for (var z = stretch.From; z < stretch.To; z += Ring)
        {
            var (near, ring) = (z, (int)((z - stretch.From) / Ring));
            mesh.OnBothSides(() =>
            {
                Lining(mesh, site.Style, stone.Shaded(0.5f), near, near + Ring - 0.5f, ring);
                // Starts at the top of the upright wall, as Lining has already covered the part
                // below.
                mesh.Sweep(stone.Shaded(0.72f), near, near + Ring - 0.5f, Bore.AsSpan(1));
                mesh.Sweep(stone.Shaded(0.5f), near + Ring - 0.5f, near + Ring, Bore);
                // Reversed, the outline runs from the top down, so the turf faces outwards while
                // the bore faces in.
                mesh.Sweep(turf, near, near + Ring, [.. Mound.Reverse()]);
                mesh.Glowing(() => mesh.Box(Color.Hex(0xFFEDB0), new(6.9f, 4.9f, near + 2), new(0.3f, 0.3f, 1.6f)));
            });
            site.Lamps.Add(new Lamp(site.Course.ToWorld(new Vector3(0, 4, z + 2)), new Color(0.2f, 0.15f, 0.08f), 10));
            site.Claim(site.Course.At(z).Center, 25);
        }

        site.Bores.Add(stretch);
        Portal(site, stretch.From, 0, stone);
        Portal(site, stretch.To, 180, stone);
    }

    /// <summary>
    /// The bore's upright wall between two ribs, which fills the view of a car along it: a plinth in the kerbs' colours, pale
    /// tiles in courses, and a band of the livery where the vault springs.
    /// </summary>
    private static void Lining(MeshBuilder mesh, RoadStyle style, Color joints, float near, float far, int ring)
    {
        const float Plinth = 0.9f, Band = 3.3f, Joint = 0.1f;
        const int Columns = 2, Courses = 3;
        // Relies on the first two points of Bore sharing one x, which makes this part of the wall
        // upright.
        var (wall, spring) = (Bore[0].X, Bore[1].Y);
        mesh.Sweep(ring % 2 == 0 ? style.Kerb : Paints.White, near, far, (wall, Bore[0].Y), (wall, Plinth));
        mesh.Sweep(style.Livery, near, far, (wall, Band), (wall, spring));
        // With a ring's 3.5 of lining, a tile's cell is 1.75 wide and 0.8 high.
        var (width, height) = ((far - near) / Columns, (Band - Plinth) / Courses);
        for (var course = 0; course < Courses; course++)
        {
            var low = Plinth + course * height;
            mesh.Sweep(joints, near, far, (wall, low), (wall, low + Joint));
            for (var column = 0; column < Columns; column++)
            {
                // Joints and tiles lie in one plane, so they must not overlap: a joint takes the
                // first 0.1 of each cell, below and at the near side, and the tile fills the rest.
                var from = near + column * width;
                var tile = (column + course) % 2 == 0 ? Paints.White : Tile;
                mesh.Sweep(joints, from, from + Joint, (wall, low + Joint), (wall, low + height));
                mesh.Sweep(tile, from + Joint, from + width, (wall, low + Joint), (wall, low + height));
            }
        }
    }

    /// <summary>Two towers, with cables slung between them and the deck hung from the cables.</summary>
    public static void SuspensionBridge(Site site, Stretch stretch, Color color)
    {
        const float Height = 13;
        const float Side = 8.3f;
        const float Approach = 8;
        // The towers stand 8 inside each end: a stretch from 100 to 180 has them at 108 and 172.
        // It must be longer than 16, or the towers would meet or change places.
        var (mesh, first, last) = (site.Roadside, stretch.From + Approach, stretch.To - Approach);
        mesh.OnBothSides(() =>
        {
            foreach (var z in new[] { first, last })
            {
                mesh.Block(Paints.Concrete, new(Side + 0.3f, -8, z), new(2.2f, 7.8f, 2.4f));
                mesh.Block(color, new(Side, -0.3f, z), new(1, Height + 1.2f, 1));
                mesh.Box(color, new(Side / 2, Height - 0.6f, z), new(Side, 0.8f, 0.6f));
                mesh.Box(color, new(Side / 2, 8.4f, z), new(Side, 0.7f, 0.6f));
                mesh.Strut(color, new(0, 8.5f, z), new(Side, Height - 0.8f, z), 0.22f);
            }

            for (var z = first + 2; z < last - 1; z += 2)
                mesh.Strut(Paints.White, new(Side, -0.2f, z), new(Side, Sag(z), z), 0.05f, 3);
        });

        var cable = new Material { Tint = color };
        foreach (var x in new[] { -Side, Side })
        {
            var span = Enumerable.Range(0, 9).Select(i => float.Lerp(first, last, i / 8f));
            site.Tube(span.Select(z => site.Course.ToWorld(new Vector3(x, Sag(z), z))), cable, 0.16f, segmentsPerUnit: 0.5f);
            // The outer stays reach the deck 16 from their tower, which is 8 beyond the end of the
            // stretch.
            mesh.Strut(color, new(x, -0.3f, first - 2 * Approach), new(x, Height, first), 0.14f);
            mesh.Strut(color, new(x, Height, last), new(x, -0.3f, last + 2 * Approach), 0.14f);
        }

        // A parabola with its low point halfway: 13 at the towers, 2.5 in the middle and 5.125 a
        // quarter of the way along. Cables and hangers both use it, so they meet.
        float Sag(float z) => 2.5f + (Height - 2.5f) * MathF.Pow(2 * Scalar.Fraction(first, last, z) - 1, 2);
    }

    /// <summary>A cage of girders on trestles.</summary>
    public static void TrussBridge(Site site, Stretch stretch, Color color)
    {
        const int Bays = 8;
        const float Side = 8.1f;
        const float Top = 7.4f;
        var (mesh, bay) = (site.Roadside, (stretch.To - stretch.From) / Bays);
        mesh.OnBothSides(() =>
        {
            for (var i = 0; i < Bays; i++)
            {
                var (near, far) = (stretch.From + i * bay, stretch.From + (i + 1) * bay);
                // The diagonals rise and fall in turn. Bays must stay even for the last one to
                // come down to the road as the first one went up from it.
                mesh.Strut(color, new(Side, i % 2 * Top, near), new(Side, (i + 1) % 2 * Top, far), 0.27f);
                if (i == 0)
                    continue;

                // Joints 2, 4 and 6 reach down to -18 and serve as trestles; the odd ones stop at
                // the deck.
                mesh.Strut(color, new(Side, i % 2 == 0 ? -18 : 0, near), new(Side, Top, near), 0.22f);
                mesh.Strut(color, new(0, Top, near), new(Side, Top, near), 0.24f);
                mesh.Strut(color, new(Side - 2, Top, near), new(Side, Top - 1.8f, near), 0.14f);
                // The last bay has no top chord, since its diagonal already slopes down to the
                // end.
                if (i == Bays - 1)
                    continue;

                mesh.Strut(color, new(Side, Top, near), new(Side, Top, far), 0.3f);
                // Runs from one side to the other, so its mirror image completes a cross.
                mesh.Strut(color, new(Side, Top, near), new(-Side, Top, far), 0.11f, 3);
            }
        });
    }

    /// <summary>Columns under a raised road, wherever they do not stand on another part of it.</summary>
    public static void Piers(Site site, Stretch stretch)
    {
        for (var distance = stretch.From; distance < stretch.To; distance += 13)
        {
            var section = site.Course.At(distance);
            var foot = site.Ground(section.Center.X, section.Center.Z);
            // The column stops 1.1 below the road's centre. With the road 10 above the ground it
            // is 8.9 high, and its head widens from 7.5 up.
            var height = section.Center.Y - foot.Y - 1.1f;
            var roadsBelow = site.Course.Sections.Where(other => other.Center.Y < section.Center.Y - 6);
            // Only sections more than 6 lower count as another road, which leaves out the road
            // that the pier carries. One of them within 12 of the foot rules the place out.
            if (height < 1.5f || roadsBelow.Any(other => Vector3.Distance(other.Center, foot) < 12))
                continue;

            using (site.Stand(foot, Signs.YawOf(section.Forward), 3))
                site.Props.Lathe(Paints.Concrete, 4, (1.7f, -1), (1.5f, height - 1.4f), (3.6f, height));
        }
    }

    private static void Portal(Site site, float distance, float yaw, Color stone)
    {
        var mesh = site.Roadside;
        // A yaw of 180 turns the far portal round, so that it faces out of the tunnel too.
        using var space = mesh.At(new Vector3(0, 0, distance), Rotations.FromAngles(0, yaw, 0));
        mesh.OnBothSides(() =>
        {
            for (var i = 1; i < Bore.Length; i++)
            {
                var (from, to) = (new Vector3(Bore[i - 1].X, Bore[i - 1].Y, 0), new Vector3(Bore[i].X, Bore[i].Y, 0));
                // Each face fills the gap between one piece of the bore and the matching piece of
                // the mound.
                mesh.Face(stone.Shaded(0.85f), from, to, new(Mound[i].X, Mound[i].Y, 0), new(Mound[i - 1].X, Mound[i - 1].Y, 0));
                Voussoirs(mesh, from, to);
                var crag = Vector3.Lerp(to, new(Mound[i].X, Mound[i].Y, 0), 0.85f);
                mesh.Lump(site.Dice, stone.Shaded(site.Dice.Between(0.9f, 1.1f)), crag, new(5, 3.4f, 2.6f));
            }

            mesh.Lump(site.Dice, stone, new(13.5f, 1.5f, 0), new(4.2f, 4.5f, 3));
        });
    }

    /// <summary>Laid round the opening, not in it, where a car that rides the wall into the bore would pass through them.</summary>
    private static void Voussoirs(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const float Radius = 0.5f;
        // The piece's direction turned a quarter clockwise. For the wall from (7.8, -0.5) to (7.8,
        // 3.8) this gives (0.5, 0), away from the opening; points listed from the top down would
        // give the opposite. An offset equal to the rod's radius makes it just touch the edge.
        var outwards = Vector3.Normalize(new Vector3(to.Y - from.Y, from.X - to.X, 0)) * Radius;
        for (var i = 0; i < 2; i++)
        {
            var (start, end) = (Vector3.Lerp(from, to, i / 2f) + outwards, Vector3.Lerp(from, to, (i + 1) / 2f) + outwards);
            mesh.Rod(i == 0 ? Paints.Gold : Paints.Ink, start, end, Radius);
        }
    }
}
