namespace Desktop.Drawing;

/// <summary>A vertex attribute's type. The value of a float type is its number of components.</summary>
internal enum VertexField
{
    /// <summary>Four bytes that the shader reads as 0 to 1.</summary>
    Color,
    Float,
    Float2,
    Float3,
}
