namespace Content.Cars.Kit;

/// <summary>The right half of a body: a skin over stations from tail to nose, closed at both ends and cut out over the wheels.</summary>
internal sealed class Shell(Livery livery, Station[] stations)
{
    /// <summary>The share of an end's bow at each column of its face, from the corner in.</summary>
    private static readonly float[] BowShares = [0, 0.55f, 0.9f, 1];

    public Station Tail => stations[0];

    public Station Nose => stations[^1];

    public IReadOnlyList<Station> Stations => stations;

    public Station At(float z)
    {
        var next = Math.Max(1, Array.FindIndex(stations, station => station.Z >= MathF.Min(z, Nose.Z)));
        return Station.Between(stations[next - 1], stations[next], z);
    }

    public IEnumerable<Facet> Skin(WheelArch[] arches) =>
    [
        .. stations.Zip(stations.Skip(1)).SelectMany(pair => Between(pair.First, pair.Second, arches)),
        .. End(Tail),
        .. End(Nose),
    ];

    /// <summary>A line across an end at its widest, from the corner in to the middle.</summary>
    public static Vector3[] Across(Station end, float y) =>
        [end.Side(y), .. end.Top.Select((top, i) => Pushed(end, top with { Y = y }, end.Bow * BowShares[i + 1]))];

    private static Vector3 Pushed(Station end, Vector3 point, float distance) => point with { Z = point.Z + MathF.Sign(end.Z) * distance };

    private IEnumerable<Facet> Between(Station behind, Station ahead, WheelArch[] arches)
    {
        var cuts = arches.SelectMany(arch => arch.Opening).Select(point => point.Z).Where(z => z > behind.Z && z < ahead.Z);
        var flanks = cuts.Prepend(behind.Z).Append(ahead.Z)
            .Select(z => At(z).Flank(arches.Select(arch => arch.HeightAt(z)).Append(At(z).Floor).Max())).ToList();
        foreach (var (from, to) in flanks.Zip(flanks.Skip(1)))
        {
            for (var strip = 0; strip < from.Length - 1; strip++)
                yield return new Facet(livery.Strip(strip), from[strip], from[strip + 1], to[strip + 1], to[strip]);
        }

        var (rear, front) = (TopOf(behind), TopOf(ahead));
        yield return new Facet(livery.Paint, [front[0], .. flanks.Select(flank => flank[^1]).Reverse(), rear[0]]);
        for (var strip = 0; strip < rear.Length - 1; strip++)
            yield return new Facet(livery.Paint, rear[strip], rear[strip + 1], front[strip + 1], front[strip]);
    }

    private Vector3[] TopOf(Station station) => station == Tail || station == Nose ? Rows(station)[^1][1..] : station.Top;

    private IEnumerable<Facet> End(Station end)
    {
        var rows = Rows(end);
        return
            from row in Enumerable.Range(0, rows.Length - 1)
            from column in Enumerable.Range(0, BowShares.Length - 1)
            let corners = new[] { rows[row][column], rows[row + 1][column], rows[row + 1][column + 1], rows[row][column + 1] }
            select new Facet(livery.Strip(row), end.Z > 0 ? corners : [.. corners.Reverse()]);
    }

    /// <summary>An end's face from the floor up: a tucked chin, a proud bumper, then leaning back into the deck.</summary>
    private static Vector3[][] Rows(Station end)
    {
        float[] reliefs = [-0.04f, 0, 0, -end.Rake * 0.4f];
        var rows = end.Flank(end.Floor).Select((edge, row) => (Vector3[])[edge, .. Inner(edge.Y, reliefs[row])]);
        Vector3[] top = [.. end.Top.Select((point, i) => Pushed(end, point, end.Bow * BowShares[i + 1] - end.Rake))];
        return [.. rows, [top[0], .. top]];

        IEnumerable<Vector3> Inner(float y, float relief) => end.Top.Select((above, i) =>
        {
            var height = Scalar.Blend(end.Floor, MathF.Min(above.Y, end.Belt), Scalar.Fraction(end.Floor, end.Belt, y));
            return Pushed(end, above with { Y = height }, end.Bow * BowShares[i + 1] + relief);
        });
    }
}
