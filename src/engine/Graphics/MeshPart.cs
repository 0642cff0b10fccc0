namespace Engine.Graphics;

/// <summary>
/// A run of a mesh's triangles that lie close together and face much the same way, so that a view can leave out the
/// runs it cannot show.
/// </summary>
/// <param name="First">The run's first place in the mesh's indices.</param>
/// <param name="Count">Indices in the run.</param>
/// <param name="Bounds">Of the run's corners, in the mesh's space.</param>
/// <param name="Facing">A unit vector; no front of the run's triangles turns further from it than <paramref name="Spread"/>.</param>
/// <param name="Spread">The sine of that widest angle; 1 or more when the triangles may face any way.</param>
public readonly record struct MeshPart(int First, int Count, Box Bounds, Vector3 Facing, float Spread)
{
    /// <summary>False only when every triangle of the run turns its back on the eye, which is in the mesh's space.</summary>
    public bool MayFaceFrom(Vector3 eye)
    {
        // Seen from the eye, every point of the run lies within the angle 90° less the spread of the facing: then each
        // triangle's front turns away. The nearest and farthest points of the box bound the angle.
        var toCenter = Bounds.Center - eye;
        var half = Bounds.HalfSize;
        var leastAlong = Vector3.Dot(toCenter, Facing) - Vector3.Dot(Vector3.Abs(Facing), half);
        return leastAlong <= (toCenter.Length() + half.Length()) * Spread;
    }
}
