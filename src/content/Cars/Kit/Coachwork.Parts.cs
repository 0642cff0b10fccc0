using Engine.Interface;

namespace Content.Cars.Kit;

internal sealed partial class Coachwork
{
    /// <summary>Adds parts that shine in their own colour.</summary>
    public Coachwork Lights(Action<Coachwork> add)
    {
        _mesh.Glow = 1;
        add(this);
        _mesh.Glow = 0;
        return this;
    }

    /// <summary>A panel on the tail. Panels of a higher layer stand in front of lower ones.</summary>
    public Coachwork OnTail(Color color, (float From, float To) x, (float From, float To) y, int layer = 1) =>
        OnEnd(color, x, y, Tail - layer * Skin, -Directions.Forward);

    /// <inheritdoc cref="OnTail"/>
    public Coachwork OnNose(Color color, (float From, float To) x, (float From, float To) y, int layer = 1) =>
        OnEnd(color, x, y, Nose + layer * Skin, Directions.Forward);

    /// <summary>A small patch that lies on the bonnet or the boot.</summary>
    public Coachwork OnDeck(Color color, params (float X, float Z)[] corners) =>
        Mirrored(() => Face(color, Directions.Up, [.. corners.Select(corner => At(corner.Z).Deck(corner.X) + Directions.Up * 2 * Skin)]));

    /// <summary>A small patch on the flank.</summary>
    public Coachwork OnSide(Color color, params (float Z, float Y)[] corners) =>
        Mirrored(() => Face(color, Directions.Right, [.. corners.Select(corner => new Vector3(At(corner.Z).HalfWidth + Skin, corner.Y, corner.Z))]));

    public Coachwork Block(Color color, Vector3 center, Vector3 size) => Mirrored(() => _mesh.Box(color, center, size));

    /// <summary>A bent tube through the points.</summary>
    public Coachwork Tube(Color color, float radius, params Vector3[] points) => Mirrored(() =>
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            _mesh.Rod(color, from, to, radius);
    });

    /// <summary>A round lamp in a dark cup, facing forward unless told otherwise.</summary>
    public Coachwork Lamp(Color color, Vector3 center, float radius, bool facesBack = false) => Mirrored(() =>
    {
        using var space = _mesh.At(center, Rotations.About(Directions.Right, facesBack ? -90 : 90));
        _mesh.Lathe(Trim.Black, 8, (0, -radius), (radius * 1.2f, 0), (radius, 0.02f));
        Lights(_ => _mesh.Lathe(color, 8, (radius, 0.02f), (0, 0.05f)));
    });

    /// <summary>A pipe out of the tail; the nitro burns from it.</summary>
    public Coachwork Exhaust(float x, float y, float radius = 0.085f)
    {
        var mouth = new Vector3(x, y, Tail - 0.12f);
        _exhausts.AddRange(mouth, mouth with { X = -x });
        return Mirrored(() =>
        {
            using var space = _mesh.At(mouth, Rotations.About(Directions.Right, -90));
            _mesh.Lathe(Trim.Chrome, 6, (radius, -0.3f), (radius, 0), (radius * 0.72f, 0));
            _mesh.Lathe(Trim.Black, 6, (radius * 0.72f, 0), (0, -0.04f));
        });
    }

    /// <summary>A rear wing with end plates, on struts from the deck.</summary>
    public Coachwork Wing(Color color, Color plates, float z, float y, float halfWidth = 0.9f, float chord = 0.42f)
    {
        using (_mesh.At(new Vector3(0, y, z), Rotations.About(Directions.Right, 9)))
            _mesh.Box(color, default, new Vector3(2 * halfWidth, 0.05f, chord));
        return Block(plates, new Vector3(halfWidth, y, z), new Vector3(0.04f, 0.2f, chord + 0.08f))
            .Tube(Trim.Black, 0.045f, At(z + 0.22f).Deck(0.48f) - Directions.Up * 0.05f, new Vector3(0.48f, y - 0.02f, z));
    }

    /// <summary>A dark underside at the tail, with fins.</summary>
    public Coachwork Diffuser(float height, params float[] fins)
    {
        var tail = _stations[0];
        OnTail(Trim.Black, (0, tail.HalfWidth * 0.86f), (tail.Floor, tail.Floor + height));
        foreach (var x in fins)
            Block(Trim.Steel, new Vector3(x, tail.Floor + 0.02f, Tail + 0.05f), new Vector3(0.03f, 0.2f, 0.3f));
        return this;
    }

    public Coachwork Splitter(Color color) =>
        Block(color, new Vector3(_stations[^1].HalfWidth * 0.53f, _stations[^1].Floor - 0.01f, Nose - 0.1f), new Vector3(_stations[^1].HalfWidth * 1.06f, 0.05f, 0.4f));

    private Coachwork OnEnd(Color color, (float From, float To) x, (float From, float To) y, float z, Vector3 outward) =>
        Mirrored(() => Face(color, outward, new(x.From, y.From, z), new(x.From, y.To, z), new(x.To, y.To, z), new(x.To, y.From, z)));
}
