namespace Content.Cars.Kit;

internal sealed partial class Coachwork
{
    private const float PlateThickness = 0.035f;

    /// <summary>A profile in z and y, drawn out along x. One that starts at the middle joins its mirror image.</summary>
    public Coachwork Slab(Color color, (float From, float To) x, Shape profile)
    {
        var (inner, outer) = (At(x.From), At(x.To));
        var walls = profile.Edges.Select((edge, i) =>
        {
            var next = (i + 1) % inner.Length;
            return new Facet(color, inner[i], inner[next], outer[next], outer[i]).Facing(new(0, -edge.Inward.Y, -edge.Inward.X));
        });
        Add([.. walls, new Facet(color, outer).Facing(Directions.Right)]);
        return x.From > 0 ? Add([new Facet(color, inner).Facing(-Directions.Right)]) : this;

        Vector3[] At(float across) => Array.ConvertAll(profile.Corners, corner => new Vector3(across, corner.Y, corner.X));
    }

    /// <summary>A bent tube through the points, whose ends are buried in other parts.</summary>
    public Coachwork Tube(Color color, float radius, params Vector3[] points) => Mirrored(color, () =>
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            using var space = _mesh.At(from, Rotations.Between(Directions.Up, to - from));
            _mesh.Lathe(color, 4, (radius, -radius / 2), (radius, Vector3.Distance(from, to) + radius / 2));
        }
    });

    /// <summary>A round lamp in a cup of its own, facing forward unless told otherwise.</summary>
    public Coachwork Lamp(Color color, Color cup, Vector3 center, float radius, bool facesBack = false) =>
        Turned(cup, center, facesBack, (0, -radius * 1.3f), (radius * 1.2f, 0), (0, 0.01f))
            .Turned(color, center, facesBack, (radius, 0.005f), (0, 0.04f));

    /// <summary>A pipe out of the tail; the nitro burns from it.</summary>
    public Coachwork Exhaust(float x, float y, float radius = 0.085f)
    {
        var mouth = new Vector3(x, y, _shell.Tail.Z - _shell.Tail.Bow - 0.07f);
        _exhausts.AddRange(mouth, mouth with { X = -x });
        return Turned(Trim.Chrome, mouth, facesBack: true, (radius * 0.8f, -0.3f), (radius, 0), (0, 0))
            .Turned(Trim.Black, mouth, facesBack: true, (radius * 0.76f, 0.006f), (0, 0.006f));
    }

    /// <summary>A rear wing with end plates, on struts from the deck. The place is that of its trailing edge.</summary>
    public Coachwork Wing(Color color, Color plates, float z, float y, float halfWidth = 0.9f, float chord = 0.42f)
    {
        var (lead, low, deck) = (z + chord, y - 0.07f, _shell.At(z + chord).Deck(0.46f).Y - 0.1f);
        var plate = new Shape((z - 0.06f, y + 0.08f), (lead - 0.1f, y + 0.02f), (lead + 0.04f, y - 0.15f), (z + 0.04f, y - 0.15f));
        return Slab(color, (0, halfWidth), new((z, y), (lead - 0.08f, low + 0.03f), (lead, low), (z + chord / 3, low), (z, y - 0.03f)))
            .Slab(plates, (halfWidth, halfWidth + PlateThickness), plate)
            .Slab(Trim.Black, (0.44f, 0.49f), new((z + 0.12f, low), (z + 0.26f, low), (lead + 0.12f, deck), (lead - 0.1f, deck)));
    }

    /// <summary>Fins under the tail, at the given distances from the middle.</summary>
    public Coachwork Diffuser(Color color, float height, params float[] fins)
    {
        var floor = _shell.Tail.Floor;
        foreach (var x in fins)
        {
            var z = _onTail.Touch(x, floor + height / 2).Z;
            Slab(color, (x, x + PlateThickness), new((z + 0.04f, floor + height), (z - 0.09f, floor - 0.05f), (z + 0.3f, floor - 0.07f)));
        }

        return this;
    }

    public Coachwork FrontBumper(Color color, (float From, float To) y, float reach = 0.07f) => Bumper(_shell.Nose, color, y, reach);

    public Coachwork RearBumper(Color color, (float From, float To) y, float reach = 0.07f) => Bumper(_shell.Tail, color, y, reach);

    public Coachwork Splitter(Color color) => FrontBumper(color, (_shell.Nose.Floor - 0.03f, _shell.Nose.Floor + 0.02f));

    /// <summary>The shut lines and the handle of a door between two places along z.</summary>
    public Coachwork Door(float rear, float front)
    {
        var (line, body) = (_livery.Paint.Shaded(0.62f), _shell.At(rear));
        var (height, handle) = ((body.Floor + 0.14f, body.Belt - Station.Shoulder), body.Belt - 0.21f);
        return OnSide(line, Shape.Bar((rear + 0.1f, rear + 0.12f), height, lean: -0.1f), Shape.Bar((front, front + 0.02f), height))
            .OnSide(Trim.Black, Shape.Bar((rear + 0.12f, rear + 0.3f), (handle, handle + 0.04f)));
    }

    /// <summary>A bar that follows an end and wraps round its corners.</summary>
    private Coachwork Bumper(Station end, Color color, (float From, float To) y, float reach)
    {
        var outward = Directions.Forward * MathF.Sign(end.Z);
        Vector3[] line = [_shell.At(end.Z - outward.Z * 0.2f).Side(y.To), .. Shell.Across(end, y.To)];
        Vector3[] pushes = [default, Directions.Right * 0.6f + outward * 0.6f, outward, outward, outward];
        var upper = line.Zip(pushes, (point, push) => point + push * reach).ToArray();
        for (var i = 1; i < line.Length; i++)
        {
            var (start, stop) = (upper[i - 1], upper[i]);
            Add([
                new Facet(color, Buried(line[i - 1]), start, stop, Buried(line[i])).Facing(Directions.Up),
                new Facet(color, start, stop, stop with { Y = y.From }, start with { Y = y.From }).Facing(outward + Directions.Right),
            ]);
        }

        return this;

        Vector3 Buried(Vector3 point) => point - outward * 0.06f + new Vector3(-point.X * 0.03f, 0.02f, 0);
    }

    /// <summary>A profile turned about the car's length.</summary>
    private Coachwork Turned(Color color, Vector3 center, bool facesBack, params (float Radius, float Y)[] profile) => Mirrored(color, () =>
    {
        using var space = _mesh.At(center, Rotations.About(Directions.Right, facesBack ? -90 : 90));
        _mesh.Lathe(color, 8, profile);
    });
}
