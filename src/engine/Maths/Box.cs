/*
 * Keeps bounds as two corners, to be merged or carried through an affine matrix without visiting
 * all eight corners.
 */
namespace Engine.Maths;

/// <summary>An axis-aligned bounding box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 HalfSize => (Max - Min) / 2;

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        // Only the centre takes the matrix's translation; the reach is a pure extent.
        var center = Vector3.Transform(Center, matrix);
        var half = HalfSize;
        // Absolute values stop turned axes from cancelling: half sizes (1, 1, 0) turned 45 degrees
        // about z reach 0.71 + 0.71 = 1.41 along x and y.
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Box(center - reach, center + reach);
    }
}
