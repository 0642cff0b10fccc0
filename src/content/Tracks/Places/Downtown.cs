/*
 * Fills the city with buildings from grids laid over the terrain. Build runs a fine grid for
 * blocks lining the road, a coarse one for blocks behind them and a distant ring, then hands over
 * the walls with their window textures. Building claims its ground, sets a Tower on a plain base
 * and adds shop fronts near the road. Tower writes its walls to _flats or _offices, which gather
 * the whole town. Choices draw from _dice in turn, so reordering calls changes the town. Call
 * Build once, as a second run would add the same meshes again.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;
using SkiaSharp;

namespace Content.Tracks.Places;

/// <summary>The city's buildings. All their measures are whole windows, so that no edge cuts through one.</summary>
internal sealed class Downtown(Site site)
{
    private const float Lot = 18;
    private const float Storey = 2;
    private const float ShopHeight = 4;
    private const float NearRoad = 24;

    private static readonly string[] Names = ["HOTEL", "RAMEN", "ARCADE", "NITRO", "DISCO", "CINEMA", "TURBO", "CAFE", "SUSHI", "ZUMBRA"];
    private static readonly Color Roof = Color.Hex(0x4A4C78);

    private readonly MeshBuilder _flats = new();
    private readonly MeshBuilder _offices = new();
    private readonly Dice _dice = site.Dice;
    /// <summary>
    /// Shared by shop signs and screens, so the names go round in order and repeat after ten.
    /// </summary>
    private int _signs;

    private static ReadOnlySpan<uint> Lights => [0xFF4FB8, 0x27DBFE, 0xFFC83F, 0xA67BFF, 0x4DFFB0];

    public void Build(Func<Spot, bool> isBuildable)
    {
        var area = site.Terrain.Area;
        // Starts on the first multiple of 3 inside the area: -100 becomes -99.
        for (var x = MathF.Ceiling(area.Min.X / 3) * 3; x < area.Max.X; x += 3)
        {
            for (var z = MathF.Ceiling(area.Min.Y / 3) * 3; z < area.Max.Y; z += 3)
            {
                var spot = site.Terrain.SpotAt(new Vector2(x, z));
                // This band sets a block 12 wide close beside the road. Each block claims its
                // ground, so the next steps of 3 are refused until there is room again.
                if (spot.Clearance is > 11 and < 14.5f && isBuildable(spot) && site.IsFree(spot.Position, 6.9f))
                    Building(spot, new Vector3(12, Storeys(3, 12), 12));
            }
        }

        for (var x = MathF.Ceiling(area.Min.X / Lot) * Lot; x < area.Max.X; x += Lot)
        {
            for (var z = MathF.Ceiling(area.Min.Y / Lot) * Lot; z < area.Max.Y; z += Lot)
            {
                var spot = site.Terrain.SpotAt(new Vector2(x, z));
                // Only spots that pass the earlier tests roll the dice, so reordering these
                // conditions changes later draws. Blocks may grow taller away from the road: at
                // clearance 32 the limit is 18 storeys, or 36 units.
                if (spot.Clearance is > NearRoad and < 80 && isBuildable(spot) && _dice.Chance(0.42f) && site.IsFree(spot.Position, 7))
                    Building(spot, new Vector3(12, Storeys(5, 8 + spot.Clearance / 3.2f), 12));
            }
        }

        Skyline();
        // The facades are handed over last, when both meshes hold their walls, the skyline's
        // included.
        site.Facades.Add((_flats, Windows(new SKRect(7, 8, 25, 25), run: 1, 0xFFFFD98A, 0xFFFFF0C8, 0xFFFFB070)));
        site.Facades.Add((_offices, Windows(new SKRect(1.5f, 9, 30.5f, 23), run: 4, 0xFF9FE8FF, 0xFFE4F6FF, 0xFF6FB8FF)));
    }

    /// <param name="run">How many windows in a row belong to one room.</param>
    private static Texture Windows(SKRect pane, int run, params uint[] lights) => new Texture(512, 512).Paint(canvas =>
    {
        const int Cell = 32;
        using var paint = new SKPaint();
        canvas.Clear(new SKColor(0xFF2A2C62));
        for (var i = 0; i < 256; i++)
        {
            var (column, row) = (i % 16, i / 16);
            // Integer division gives neighbouring windows one hash and so one state: with run 4,
            // columns 3 to 6 of row 1 are lit or dark together. Adding the row shifts these groups
            // from one row to the next.
            var isLit = Dice.Hash((column + row) / run, row + run) < 0.42f;
            // The index stays within lights only while Hash is below 1.
            var light = new SKColor(lights[(int)(Dice.Hash(row, column / run) * lights.Length)]);
            paint.Color = isLit ? light.WithAlpha((byte)(150 + 105 * Dice.Hash(i, 5))) : new SKColor(0xFF191B45);
            canvas.DrawRect(SKRect.Create(column * Cell + pane.Left, row * Cell + pane.Top, pane.Width, pane.Height), paint);
        }
    });

    /// <summary>
    /// Rounding before multiplying gives whole storeys: 7.4 becomes 7, or 14 units.
    /// </summary>
    private float Storeys(float fewest, float most) => MathF.Round(_dice.Between(fewest, most)) * Storey;

    private void Building(Spot spot, Vector3 size)
    {
        // The tower starts at 6, and the base block below fills the height from 0 up to it.
        var foot = spot.Position with { Y = Storey + ShopHeight };
        site.Claim(foot, 6.9f);
        Tower(foot, size);
        // The base is 0.5 wider than the walls and reaches 6.25 from the centre, so the shop
        // fronts at 6.3 stand just clear of it.
        site.Props.Block(_dice.Pick(0x7A74A8, 0x8A6C9C, 0x5F78A8), foot with { Y = 0 }, new(size.X + 0.5f, foot.Y, size.Z + 0.5f));
        // Blocks of the coarse grid all have a clearance above NearRoad, so they end here without
        // shops.
        if (spot.Clearance > NearRoad)
            return;

        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var outward = -Sky.Towards(yaw, 0);
            var before = spot.Position + outward * 12;
            // A side faces the road if clearance falls by more than 3 over the 12 units outwards.
            // More than one side can pass, as at a corner.
            if (site.Terrain.SpotAt(new Vector2(before.X, before.Z)).Clearance < spot.Clearance - 3)
                Frontage(spot.Position + outward * (size.X / 2 + 0.3f), yaw, size.Y + ShopHeight);
        }
    }

    private void Tower(Vector3 foot, Vector3 size)
    {
        var (walls, tint) = (_dice.Chance(0.5f) ? _flats : _offices, _dice.Pick(0xFFFFFF, 0xFFD0F0, 0xC8E0FF, 0xD8C8FF));
        var top = foot + Directions.Up * size.Y;
        walls.Band(tint, Shapes.Rectangle(foot, size), Shapes.Rectangle(top, size));
        var (isCrowned, cornice) = (_dice.Chance(0.5f), new Vector3(size.X + 0.3f, 0.3f + size.Y / 120, size.Z + 0.3f));
        site.Props.Glowing(() => site.Props.Block(isCrowned ? _dice.Pick(Lights) : Roof, top, cornice, Paints.Ink), isCrowned ? 1 : 0);
        // Each tier is 6 narrower and about two fifths as tall at most, so the recursion ends: a
        // tower 24 high allows 2 to 5 storeys on top, at most 10 units, which is under the limit
        // of 20.
        if (size.Y > 20 && size.X > 9 && _dice.Chance(0.6f))
            Tower(top, new Vector3(size.X - 6, Storeys(2, size.Y / 5), size.Z - 6));
        else if (_dice.Chance(0.5f))
            Mast(top);
        else
            site.Props.Block(Roof, top + Directions.Right, new(3, 2, 3.5f));
    }

    private void Mast(Vector3 foot)
    {
        var tip = foot + Directions.Up * _dice.Between(4, 9);
        site.Props.Strut(Paints.Steel, foot, tip, 0.16f, 3);
        site.Props.Glowing(() => site.Props.Block(Paints.Red, tip, new(0.5f)));
    }

    /// <summary>A shop with its sign, and another sign high enough to be read from the flyover.</summary>
    private void Frontage(Vector3 foot, float yaw, float height)
    {
        var (mesh, light, facing) = (site.Fittings, _dice.Pick(Lights), Rotations.FromAngles(0, yaw, 0));
        // The lamp is added outside the mesh's space, so its offset is turned and moved by hand.
        // Local -Z points out towards the road.
        site.Lamps.Add(new Lamp(foot + facing.Turn(new(0, 2.5f, -4)), light.Shaded(0.6f), 12));
        using var space = mesh.At(foot, facing);
        mesh.Glowing(() =>
        {
            var (upper, lower) = (Color.Lerp(light, Color.Hex(0xFFF0C8), 0.6f), light.Shaded(0.3f));
            // Five panes 1.9 wide in steps of 2.2 span -5.35 to 5.35, which fits the block's width
            // of 12.
            for (var pane = -2; pane <= 2; pane++)
            {
                using (mesh.At(new Vector3(2.2f * pane - 0.95f, 0.3f, 0)))
                    mesh.Gradient((default, lower), (new(0, 2, 0), upper), (new(1.9f, 2, 0), upper), (new(1.9f, 0, 0), lower));
            }

            mesh.Box(light, new(0, 2.55f, -0.3f), new(11.6f, 0.14f, 0.7f));
            Signs.Poster(mesh, Names[_signs++ % Names.Length], Paints.Ink, light, new(0, 3.55f, -0.05f), new(8, 1.6f));
            if (height > 15 && _dice.Chance(0.6f))
                Screen(mesh, new Vector3(0, height - 4, 0));
        });
    }

    private void Screen(MeshBuilder mesh, Vector3 center)
    {
        var light = _dice.Pick(Lights);
        mesh.Panel(light, center, 10, 4.6f);
        Signs.Poster(
            mesh, Names[_signs++ % Names.Length], light.Shaded(0.3f), Paints.White, center - 0.08f * Directions.Forward, new(9.5f, 4.1f));
    }

    private void Skyline()
    {
        const int Towers = 100;
        // Towers stand 3.6 degrees apart, and every fourth may reach 58 storeys, or 116 units.
        // They neither ask isBuildable nor claim ground, so only their distance of 260 to 420
        // keeps them apart from the rest.
        for (var i = 0; i < Towers; i++)
        {
            var position = site.Center + Sky.Towards(i * 360f / Towers, 0) * _dice.Between(260, 420);
            var width = 3 * MathF.Round(_dice.Between(6, 10));
            Tower(Vector3.Round(position / 3) * 3, new Vector3(width, Storeys(14, i % 4 == 0 ? 58 : 36), width));
        }
    }
}
