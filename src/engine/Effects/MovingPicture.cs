namespace Engine.Effects;

/// <summary>A drawable that lives only while it is drawn: it does all its work for the window, and none without one.</summary>
public abstract class MovingPicture(Material material) : Drawable(material)
{
    /// <summary>World units a second; an object that moves faster was put elsewhere, and did not travel there.</summary>
    private const float FastestTravel = 150;

    /// <summary>Seconds; bounds the catching up after a time in which nothing was drawn.</summary>
    private const float LongestStep = 0.1f;

    private readonly Mesh _mesh = new();
    private (double Time, Vector3 Position)? _lastDrawn;

    /// <summary>The most that the mesh is expected to hold.</summary>
    private protected abstract (int Vertices, int Indices) FullSize { get; }

    public sealed override Mesh? MeshFor(Camera camera)
    {
        var (now, position) = (Clock.GameTime, Owner.Position);
        var (then, from) = _lastDrawn ?? (now, position);
        _lastDrawn = (now, position);

        var elapsed = (float)(now - then);
        if (elapsed > 0)
        {
            var velocity = (position - from) / elapsed;
            Advance(MathF.Min(elapsed, LongestStep), velocity.Length() > FastestTravel ? null : velocity, camera);
        }

        // Made room for in the first frame, so that the lists need not grow in the middle of a race.
        _mesh.Clear();
        _mesh.Vertices.EnsureCapacity(FullSize.Vertices);
        _mesh.Indices.EnsureCapacity(FullSize.Indices);
        Build(_mesh, camera);
        return _mesh.Indices.Count > 0 ? _mesh.Publish() : null;
    }

    /// <param name="velocity">The object's, in the world; null when it has just been put elsewhere.</param>
    private protected abstract void Advance(float seconds, Vector3? velocity, Camera camera);

    private protected abstract void Build(Mesh mesh, Camera camera);
}
