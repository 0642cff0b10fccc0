using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Questions about the colliders on some layers, at their true poses. Triggers are never found.</summary>
public static class Casts
{
    /// <summary>A ray exactly through the edge between two triangles hits neither, and tracks are laid out on round numbers.</summary>
    private static readonly Vector3 OffTheGrid = new(0.00031f, 0, 0.00053f);

    /// <param name="direction">A unit vector.</param>
    public static bool Ray(Vector3 origin, Vector3 direction, float reach, LayerMask layers, out RayHit hit)
    {
        hit = default;
        var search = Search.On(layers);
        if (search.Tree is not { } tree)
            return false;
        if (!tree.RayCast(origin + OffTheGrid, direction, reach, search.Filter, null, out var shape, out var normal, out var distance))
            return false;

        hit = new RayHit(Collider.Of(shape!), origin + direction * distance, normal);
        return true;
    }

    public static bool IsBlocked(Vector3 from, Vector3 to, LayerMask layers) =>
        from != to && Ray(from, Vector3.Normalize(to - from), Vector3.Distance(from, to), layers, out _);

    /// <summary>Fills the buffer with the colliders that reach into a sphere, and tells how many it has written.</summary>
    public static int Within(Vector3 center, float radius, LayerMask layers, Collider[] found)
    {
        var search = Search.On(layers);
        search.Nearby.Clear();
        search.Tree?.Query(search.Nearby, new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius)));

        var count = 0;
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var proxy in search.Nearby)
        {
            var shape = (RigidBodyShape)proxy;
            if (count < found.Length && search.Filter(shape) && Array.IndexOf(found, Collider.Of(shape), 0, count) < 0
                && NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, shape.RigidBody!.Orientation, center, shape.RigidBody.Position))
            {
                found[count++] = Collider.Of(shape);
            }
        }

        return count;
    }

    /// <summary>What a cast needs, kept so that none allocates.</summary>
    private sealed class Search
    {
        private LayerMask _layers;

        public Search() => Filter = shape => _layers.Contains(Collider.Of(shape).Owner.Layer);

        public DynamicTree.RayCastFilterPre Filter { get; }

        public List<IDynamicTreeProxy> Nearby { get; } = [];

        public DynamicTree? Tree { get; private set; }

        public static Search On(LayerMask layers)
        {
            Simulation.Current.Settle();
            var search = App.Shared<Search>();
            (search._layers, search.Tree) = (layers, Simulation.Current.World?.DynamicTree);
            return search;
        }
    }
}
