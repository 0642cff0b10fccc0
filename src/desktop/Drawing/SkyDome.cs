namespace Desktop.Drawing;

/// <summary>The sky above the horizon, as a half sphere of radius 1 that carries the gradient in its vertex colours.</summary>
internal static class SkyDome
{
    private const int Sides = 24;

    /// <summary>A chase camera sees only the lowest 25 degrees, so most of the change happens there.</summary>
    private static readonly (float Degrees, float Zenith)[] Rings =
        [(0, 0), (2, 0.05f), (6, 0.28f), (11, 0.53f), (18, 0.78f), (28, 0.94f), (45, 1), (90, 1)];

    public static Mesh Of(Atmosphere atmosphere)
    {
        var dome = new Mesh("Sky");
        foreach (var (degrees, zenith) in Rings)
        {
            var color = Color.Lerp(atmosphere.Horizon, atmosphere.Zenith, zenith).Packed;
            for (var side = 0; side < Sides; side++)
            {
                var direction = Rotations.FromAngles(-degrees, side * 360f / Sides, 0).Turn(Directions.Forward);
                dome.Vertices.Add(new Vertex(direction, -direction, color));
            }
        }

        for (var corner = 0; corner < dome.Vertices.Count - Sides; corner++)
        {
            var next = corner - corner % Sides + (corner + 1) % Sides;
            dome.Indices.AddRange(corner, corner + Sides, next + Sides, corner, next + Sides, next);
        }

        return dome.Publish();
    }
}
