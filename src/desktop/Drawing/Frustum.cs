namespace Desktop.Drawing;

/// <summary>The space that a camera sees.</summary>
/// <param name="viewProjection">To clip space with depths from 0 to 1.</param>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Never false for a box in sight; may be true for one just outside a corner.</summary>
    public bool MayShow(in Box box)
    {
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        return Reaches(box, z) && Reaches(box, w + x) && Reaches(box, w - x)
            && Reaches(box, w + y) && Reaches(box, w - y) && Reaches(box, w - z);
    }

    private static bool Reaches(in Box box, Vector4 plane)
    {
        var inward = plane.AsVector3();
        return Vector3.Dot(inward, box.Center) + Vector3.Dot(Vector3.Abs(inward), box.HalfSize) + plane.W >= 0;
    }
}
