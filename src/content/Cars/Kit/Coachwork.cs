using Content.Modelling;

namespace Content.Cars.Kit;

/// <summary>Builds a car: a shell, the paint on it and the parts that go on it. All is given for the right side and mirrored.</summary>
internal sealed partial class Coachwork
{
    /// <summary>How far along the body the paint for its nose or its tail carries.</summary>
    private const float EndDepth = 0.42f;

    private static readonly Color GlassAtFoot = new(0.14f, 0.14f, 0.2f);
    private static readonly Color ShadeAtFloor = new(0.66f, 0.64f, 0.76f);

    private readonly MeshBuilder _mesh = new("Car");
    private readonly List<Facet> _panels = [];
    private readonly List<Vector3> _exhausts = [];
    private readonly Livery _livery;
    private readonly Axle _front;
    private readonly Axle _rear;
    private readonly Shell _shell;
    private readonly Stencil _onTail;
    private readonly Stencil _onNose;
    private readonly Stencil _onSide;
    private readonly Stencil _onTop;
    private Cabin? _cabin;

    public Coachwork(Livery livery, Axle front, Axle rear, params Station[] stations)
    {
        (_livery, _front, _rear, _shell) = (livery, front, rear, new Shell(livery, stations));
        _onTail = new Stencil(PanelsNear(_shell.Tail), -Directions.Forward, point => new(point.X, point.Y));
        _onNose = new Stencil(PanelsNear(_shell.Nose), Directions.Forward, point => new(point.X, point.Y));
        _onSide = new Stencil(_panels, Directions.Right, point => new(point.Z, point.Y));
        _onTop = new Stencil(_panels, Directions.Up, point => new(point.X, point.Z));

        var middle = _shell.At(0);
        _mesh.Shading = point => Color.Lerp(ShadeAtFloor, Color.White, Scalar.Fraction(middle.Floor, middle.Belt - 0.15f, point.Y));

        var covered = new[] { rear, front }.Where(axle => _shell.At(axle.Hub.Z).HalfWidth > axle.Hub.X);
        WheelArch[] arches = [.. covered.Select(axle => new WheelArch(_shell, axle))];
        AddPanels(_shell.Skin(arches));
        Add(arches.SelectMany(arch => arch.Facets(livery.Arches)));
        _mesh.Shading = null;
    }

    /// <summary>With its mirrors. The glass runs from dark at its foot to the sky's blue at the roof.</summary>
    public Coachwork Cabin(Cabin cabin)
    {
        _cabin = cabin;
        var walls = cabin.Walls(_shell, _livery).ToLookup(wall => wall.Color == Trim.Glass);
        Add(walls[false]).AddPanels(cabin.Roof(_livery.Roof));

        var foot = cabin.Foot(_shell, cabin.Front.Foot - 0.28f);
        _mesh.Shading = point =>
            Color.Lerp(GlassAtFoot, Color.White, Scalar.Fraction(foot.Y, cabin.Height + 0.2f, point.Y - point.X * 0.16f));
        Add(walls[true]);
        _mesh.Shading = null;

        var (z, y) = (foot.Z, foot.Y + 0.04f);
        var mirror = new Shape((z, y), (z, y + 0.12f), (z + 0.07f, y + 0.11f), (z + 0.12f, y + 0.02f));
        return Slab(_livery.Paint, (foot.X + 0.02f, foot.X + 0.22f), mirror)
            .Tube(Trim.Black, 0.03f, new(foot.X - 0.02f, y - 0.06f, z + 0.05f), new(foot.X + 0.1f, y + 0.03f, z + 0.05f));
    }

    /// <summary>Sprays shapes given in x and y.</summary>
    public Coachwork OnTail(Color color, params Shape[] shapes) => Spray(_onTail, color, shapes);

    /// <inheritdoc cref="OnTail"/>
    public Coachwork OnNose(Color color, params Shape[] shapes) => Spray(_onNose, color, shapes);

    /// <summary>Sprays shapes given in z and y.</summary>
    public Coachwork OnSide(Color color, params Shape[] shapes) => Spray(_onSide, color, shapes);

    /// <summary>Sprays shapes given in x and z onto bonnet, roof and boot.</summary>
    public Coachwork OnTop(Color color, params Shape[] shapes) => Spray(_onTop, color, shapes);

    public CarModel Build() => new(Parting.Split(_mesh.Build(), byFacing: true), _front, _rear, ShadowHull.Of(_shell, _cabin, _front, _rear), [.. _exhausts]);

    private IEnumerable<Facet> PanelsNear(Station end) =>
        _panels.Where(panel => Array.Exists(panel.Corners, corner => MathF.Abs(corner.Z - end.Z) < EndDepth));

    private Coachwork Spray(Stencil stencil, Color color, Shape[] shapes) => Add(shapes.SelectMany(shape => stencil.Spray(color, shape)));

    private void AddPanels(IEnumerable<Facet> facets)
    {
        List<Facet> flat = [.. facets.SelectMany(facet => facet.Flattened())];
        _panels.AddRange(flat);
        Add(flat);
    }

    private Coachwork Add(IEnumerable<Facet> facets)
    {
        foreach (var (color, corners) in facets)
            Mirrored(color, () => _mesh.Face(color, corners));
        return this;
    }

    private Coachwork Mirrored(Color color, Action build)
    {
        _mesh.Glow = Trim.GlowOf(color);
        _mesh.OnBothSides(build);
        return this;
    }
}
