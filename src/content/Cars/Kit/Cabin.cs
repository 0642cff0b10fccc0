namespace Content.Cars.Kit;

/// <summary>Glass, pillars and roof. The four places along z go from the rear window's foot to the windscreen's.</summary>
internal sealed record Cabin((float Foot, float Top) Rear, (float Top, float Foot) Front, float Height, float RoofHalfWidth)
{
    private const float PostWidth = 0.07f;
    private const float RoofBevel = 0.06f;

    /// <summary>At the foot, as a share of the body's.</summary>
    public float Width { get; init; } = 0.84f;

    /// <summary>Where the side glass begins, as a share of the side's length from the rear.</summary>
    public float Quarter { get; init; } = 0.14f;

    /// <summary>Where a post divides the side glass, in the same measure.</summary>
    public float Post { get; init; } = 0.46f;

    /// <summary>How far the windscreen's middle stands ahead of its corners.</summary>
    public float Bow { get; init; } = 0.2f;

    public Vector3 Foot(Shell shell, float z) => shell.At(z).Deck(shell.At(z).HalfWidth * Width);

    /// <summary>The right half of everything below the roof.</summary>
    public IEnumerable<Facet> Walls(Shell shell, Livery livery)
    {
        var foot = Array.ConvertAll(
            Ring(Rear.Foot, Front.Foot, z => Foot(shell, z).X, Bow),
            point => point with { Y = shell.At(point.Z).Deck(point.X).Y - 0.04f });
        var (top, pillar, glass) = (Eaves(), livery.Pillars, Trim.Glass);
        Color[] colors = [glass, glass, pillar, pillar, glass, Trim.Black, glass, pillar, glass, glass];
        return colors.Select((color, i) => new Facet(color, foot[i], top[i], top[i + 1], foot[i + 1]));
    }

    /// <summary>The right half of a shallow dome.</summary>
    public IEnumerable<Facet> Roof(Color color)
    {
        var (eaves, middle) = (Eaves(), (Rear.Top + Front.Top) / 2);
        var dome = Array.ConvertAll(eaves, point => new Vector3(point.X * 0.8f, point.Y + RoofBevel, float.Lerp(point.Z, middle, 0.22f)));
        for (var i = 1; i < eaves.Length; i++)
            yield return new Facet(color, eaves[i - 1], dome[i - 1], dome[i], eaves[i]);
        yield return new Facet(color, dome).Facing(Directions.Up);
    }

    private Vector3[] Eaves() =>
        Array.ConvertAll(Ring(Rear.Top, Front.Top, _ => RoofHalfWidth, Bow / 2), point => point with { Y = Height - RoofBevel });

    /// <summary>Seen from above, from the middle of the rear window round to the middle of the windscreen.</summary>
    private Vector3[] Ring(float rear, float front, Func<float, float> halfWidthAt, float bow)
    {
        var post = float.Lerp(rear, front, Post);
        return
        [
            At(0, rear - bow * 0.4f), At(0.5f, rear - bow * 0.3f), At(0.86f, rear),
            At(1, rear + PostWidth), At(1, MathF.Max(rear + PostWidth, float.Lerp(rear, front, Quarter))),
            At(1, post), At(1, post + PostWidth), At(1, front - PostWidth),
            At(0.92f, front + PostWidth / 2), At(0.45f, front + bow * 0.8f), At(0, front + bow),
        ];

        Vector3 At(float share, float z) => new(share * halfWidthAt(z), 0, z);
    }
}
