using System.Runtime.CompilerServices;
using Content.Tracks.Dressing;

namespace Content.Tracks.Baking;

/// <summary>The light that reaches a point of a dressed site: sky, sun where nothing is in its way, and lamps.</summary>
internal sealed class Lighting
{
    private const float LampCell = 12;

    /// <summary>A point is judged this far off its face, clear of the shadow map's grain.</summary>
    private const float Standoff = 0.25f;

    private readonly ShadowMap _shadows;
    private readonly Vaults _vaults;
    private readonly Area _area;
    private readonly int _columns;
    private readonly List<Lamp>?[] _lamps;

    /// <summary>A little more light from one side, across the sun's, without which all faces in shade would look alike.</summary>
    private readonly Vector3 _bounce;
    private readonly Vector4 _levelShade;
    private readonly Vector4 _levelSun;

    public Lighting(Site site, IEnumerable<Mesh> casters)
    {
        Atmosphere = site.Course.Plan.Place.NewBakedAtmosphere();
        _levelShade = Atmosphere.LightOn(Directions.Up, sunlit: 0).ToVector();
        _levelSun = Atmosphere.LightOn(Directions.Up).ToVector();
        _bounce = 0.17f * Vector3.Cross(Directions.Up, Atmosphere.ToSun).Normalized();
        _area = site.Terrain.Area;
        _shadows = new ShadowMap(_area, Atmosphere.ToSun);
        _vaults = new Vaults(site.Course, site.Bores);
        foreach (var mesh in casters)
            _shadows.Add(mesh);

        _columns = (int)(_area.Size.X / LampCell) + 1;
        _lamps = new List<Lamp>?[_columns * ((int)(_area.Size.Y / LampCell) + 1)];
        site.Lamps.ForEach(Enter);
    }

    public Atmosphere Atmosphere { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 On(Vector3 point, Vector3 normal)
    {
        var judged = point + normal * Standoff;
        var light = Atmosphere.LightOn(normal, _shadows.SunlitAt(judged)).ToVector();
        if (_vaults.SkyAt(judged) is var sky and < 1)
            light -= Atmosphere.LightOn(normal, sunlit: 0).ToVector() * (1 - sky);

        return light * (1 + Vector3.Dot(normal, _bounce)) + LamplightOn(point, normal);
    }

    /// <summary>The same for level ground, quick enough for every texel of a light map.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 OnGround(Vector3 point) =>
        Vector4.Lerp(_levelShade, _levelSun, _shadows.SunlitAt(point)) - _levelShade * (1 - _vaults.SkyAt(point))
        + LamplightOn(point, Directions.Up);

    /// <summary>How a gentle slope's light compares with that of level ground.</summary>
    public Vector4 Relief(Vector3 normal) => Atmosphere.LightOn(normal).ToVector() / _levelSun;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 LamplightOn(Vector3 point, Vector3 normal)
    {
        var light = Vector4.Zero;
        if (!_area.Contains(new Vector2(point.X, point.Z)) || _lamps[CellOf(point.X, point.Z)] is not { } lamps)
            return light;

        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - point;
            var nearness = 1 - toLamp.LengthSquared() / (lamp.Reach * lamp.Reach);
            if (nearness <= 0)
                continue;

            var facing = MathF.Max(0, 0.45f + 0.55f * Vector3.Dot(toLamp.Normalized(), normal));
            light += lamp.Color.ToVector() * (nearness * nearness * facing);
        }

        return light with { W = 0 };
    }

    private int CellOf(float x, float z) => (int)((z - _area.Min.Y) / LampCell) * _columns + (int)((x - _area.Min.X) / LampCell);

    private void Enter(Lamp lamp)
    {
        for (var x = lamp.Position.X - lamp.Reach; x < lamp.Position.X + lamp.Reach + LampCell; x += LampCell)
        {
            for (var z = lamp.Position.Z - lamp.Reach; z < lamp.Position.Z + lamp.Reach + LampCell; z += LampCell)
            {
                if (_area.Contains(new Vector2(x, z)) && (_lamps[CellOf(x, z)] ??= []) is var lamps && !lamps.Contains(lamp))
                    lamps.Add(lamp);
            }
        }
    }
}
