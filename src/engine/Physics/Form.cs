using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>The geometry of a collider or a trigger in its object's space, which may be scaled only evenly.</summary>
public sealed class Form
{
    private readonly Func<float, Vector3, IEnumerable<RigidBodyShape>> _build;

    private Form(Func<float, Vector3, IEnumerable<RigidBodyShape>> build) => _build = build;

    public static Form Ball(float radius) => Convex(scale => new SphereShape(radius * scale), Vector3.Zero);

    public static Form Box(Vector3 size, Vector3 center = default) => Convex(scale => new BoxShape(size * scale), center);

    /// <summary>Lies along z; the length includes both round ends.</summary>
    public static Form Capsule(float radius, float length, Vector3 center)
    {
        var (shaft, layDown) = (length - 2 * radius, JMatrix.CreateRotationX(MathF.PI / 2));
        return Convex(scale => new TransformedShape(new CapsuleShape(radius * scale, shaft * scale), layDown), center);
    }

    /// <summary>The smallest convex solid around the mesh.</summary>
    public static Form Hull(Mesh mesh) =>
        Convex(scale => new PointCloudShape(mesh.Vertices.Select(vertex => (JVector)(vertex.Position * scale)).Distinct()), Vector3.Zero);

    /// <summary>Turned boxes; for colliders that never move.</summary>
    public static Form Boxes(IEnumerable<(Vector3 Center, Quaternion Rotation, Vector3 Size)> boxes) => new((scale, origin) =>
        boxes.Select(box => (RigidBodyShape)new TransformedShape(
            new BoxShape(box.Size * scale), box.Center * scale - origin, JMatrix.CreateFromQuaternion(box.Rotation))));

    /// <summary>The mesh's triangles, solid from the front only; for colliders that never move.</summary>
    public static Form Surface(Mesh mesh) => new((scale, origin) =>
    {
        var triangles = mesh.Indices.Select(index => (JVector)(mesh.Vertices[index].Position * scale - origin))
            .Chunk(3)
            .Select(corners => new JTriangle(corners[0], corners[1], corners[2]));
        return TriangleShape.CreateAllShapes(new TriangleMesh(triangles, ignoreDegenerated: true));
    });

    /// <param name="origin">The point of the scaled object that the shapes are counted from.</param>
    internal IEnumerable<RigidBodyShape> Build(float scale, Vector3 origin = default) => _build(scale, origin);

    private static Form Convex(Func<float, RigidBodyShape> build, Vector3 center) => new((scale, origin) =>
    {
        var offset = center * scale - origin;
        return [offset == Vector3.Zero ? build(scale) : new TransformedShape(build(scale), offset)];
    });
}
