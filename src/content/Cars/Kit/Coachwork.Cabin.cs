/*
 * Adds glass, roof and mirrors to the mesh, and a plain box to the shadow hull. Cabin works out
 * the right-hand corners from the body's sections, makes the front and rear windows across the
 * car, then builds the side windows, roof half and mirror inside Mirrored. Window and AddRoof turn
 * those corners into faces.
 */
namespace Content.Cars.Kit;

internal sealed partial class Coachwork
{
    /// <summary>Glass, pillars, roof and mirrors. The four places along z go from the rear window's foot to the windscreen's.</summary>
    /// <param name="pillars">Where the side glass is divided, as shares of its length from the rear.</param>
    public Coachwork Cabin((float Foot, float Top) rear, (float Top, float Foot) front, float height, float roofHalfWidth, float width = 0.84f, params float[] pillars)
    {
        var (rearFoot, frontFoot) = (Foot(rear.Foot), Foot(front.Foot));
        var (rearTop, frontTop) = (new Vector3(roofHalfWidth, height - 0.02f, rear.Top), new Vector3(roofHalfWidth, height, front.Top));
        // The windscreen starts at its left foot and the rear window at its right, so that both
        // run clockwise seen from outside and face outwards.
        Window(0.1f, Left(frontFoot), frontFoot, frontTop, Left(frontTop));
        Window(0.14f, rearFoot, Left(rearFoot), Left(rearTop), rearTop);
        // Kept out of Mirrored because the box already spans both sides.
        _shadow.Box(Color.Black, new Vector3(0, height / 2, (rear.Top + front.Top) / 2), new Vector3(2 * roofHalfWidth, height, front.Top - rear.Top + 0.3f));

        // Neighbouring cuts become panes, so pillars have to ascend between 0 and 1; with none,
        // one pane fills the side.
        float[] cuts = [0, .. pillars, 1];
        return Mirrored(() =>
        {
            foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
            {
                Window(0.06f, Vector3.Lerp(frontFoot, rearFoot, 1 - to), Vector3.Lerp(rearFoot, frontFoot, from), Vector3.Lerp(rearTop, frontTop, from), Vector3.Lerp(rearTop, frontTop, to));
            }

            AddRoof(rearTop, frontTop);
            var mirror = new Vector3(frontFoot.X + 0.16f, At(front.Foot - 0.3f).Belt + 0.13f, front.Foot - 0.3f);
            _mesh.Box(_livery.Roof, mirror, new Vector3(0.2f, 0.12f, 0.09f));
            _mesh.Rod(Trim.Black, mirror, mirror + new Vector3(-0.18f, -0.14f, 0.03f), 0.025f, sides: 3);
        });

        // A sunken deck lowers the foot, a raised one does not: belt 0.95 with Crown -0.12 gives
        // 0.83, with 0.05 it stays 0.95.
        Vector3 Foot(float z) => new(At(z).HalfWidth * width, At(z).Belt + MathF.Min(0, At(z).Crown), z);

        static Vector3 Left(Vector3 point) => point with { X = -point.X };
    }

    /// <summary>A shallow dome, with the stripes running on over it.</summary>
    private void AddRoof(Vector3 rear, Vector3 front)
    {
        var (domeRear, domeFront) = (rear + new Vector3(-0.12f, 0.06f, 0.14f), front + new Vector3(-0.12f, 0.06f, -0.14f));
        _mesh.Face(_livery.Roof, rear, domeRear, domeFront, front);
        (float X, Color Color)[] strips = [(_livery.StripeTo, _livery.Roof), (_livery.StripeFrom, _livery.Accent), (0, _livery.Roof)];
        Vector3[] edge = [rear, domeRear, domeFront, front];
        // Strips go from the outside to the middle, each starting at the edge the last one left,
        // so StripeTo must not be less than StripeFrom.
        foreach (var (x, color) in strips)
        {
            var next = Array.ConvertAll(edge, point => point with { X = x });
            for (var i = 0; i < edge.Length - 1; i++)
                _mesh.Face(color, edge[i], next[i], next[i + 1], edge[i + 1]);
            edge = next;
        }
    }

    /// <summary>A painted frame, the glass inside it and a glint across the glass. The corners go clockwise from the foot.</summary>
    private void Window(float frame, params Vector3[] corners)
    {
        _mesh.Face(_livery.Paint, corners);
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        // Glass and glint lie one and two skins above the painted face; in the same plane they
        // would flicker against it.
        var lift = NormalOf(corners) * Skin;
        // Turns frame widths into shares of the edges: 0.06 on a top edge of 0.6 gives 0.1. Edges
        // of zero length would break the division.
        var (across, up) = (frame / Vector3.Distance(c, d), 0.06f / Vector3.Distance(b, c));
        _mesh.Face(Trim.Glass, Pane(0, 0, 1), Pane(1, 0, 1), Pane(1, 1, 1), Pane(0, 1, 1));
        _mesh.Face(Trim.Glint, Pane(0.18f, 0, 2), Pane(0.36f, 0, 2), Pane(0.56f, 1, 2), Pane(0.38f, 1, 2));

        Vector3 Pane(float u, float v, int layer)
        {
            u = Scalar.Blend(across, 1 - across, u);
            return Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), Scalar.Blend(up, 1 - up, v)) + lift * layer;
        }
    }
}
