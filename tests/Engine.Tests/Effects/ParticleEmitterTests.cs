/*
 * Checks how many particles an emitter keeps alive, where they are and what running it costs. Play
 * adds and starts an emitter; Watch runs frames, asks for the mesh after each and returns its
 * vertices, which count as particles because Dot has a single vertex. Frames pass at 60 a second,
 * so the expected counts follow from rate, burst and lifetime.
 */
using Engine.Effects;

namespace Tests.Effects;

public sealed class ParticleEmitterTests : IDisposable
{
    /// <summary>One corner at the particle's centre, so that every vertex drawn is one particle.</summary>
    private static readonly Mesh Dot = new() { Vertices = { new Vertex(default, Directions.Up) }, Indices = { 0, 0, 0 } };

    private readonly TestApp _app = new();
    private readonly Camera _camera;

    public ParticleEmitterTests()
    {
        _camera = _app.Add(new Camera());
        _camera.Owner.Position = Directions.Up * 10;
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_stream_flows_at_its_rate_and_runs_out_after_it_is_stopped()
    {
        var emitter = Play(new ParticleStyle(Dot) { Rate = 25, Burst = 4, Lifetime = 2 });
        // A burst of 4 and 25 more in a second make 29, or 28 if the last is not yet due; none has
        // reached its 2 seconds.
        Assert.InRange(Watch(emitter, seconds: 1).Count, 28, 29);

        emitter.Stop();
        Assert.InRange(Watch(emitter, seconds: 0.5).Count, 28, 29);
        // The youngest particle is now 0.5 + 1.6 = 2.1 seconds old, past its lifetime.
        Assert.Empty(Watch(emitter, seconds: 1.6));
    }

    [Fact]
    public void Particles_stay_behind_and_an_object_that_is_put_elsewhere_flings_none()
    {
        var emitter = Play(new ParticleStyle(Dot) { Rate = 120, Lifetime = 9, Momentum = 0.5f });
        Watch(emitter, seconds: 0.1);
        emitter.Owner.Position = Directions.Right * 300;

        // Old particles stay at 0 and new ones start at 300; a jump taken for speed would scatter
        // some elsewhere through Momentum.
        Assert.Equal([0, 300], Watch(emitter, seconds: 0.1).Select(corner => corner.Position.X).Distinct());
    }

    [Fact]
    public void A_running_stream_keeps_to_its_capacity_allocates_nothing_and_leaves_the_games_chance_alone()
    {
        var emitter = Play(new ParticleStyle(Dot) { Rate = 900, Capacity = 50, Speed = new(1, 2), Spin = 90 });
        Assert.Equal(50, Watch(emitter, seconds: 1).Count);

        _app.RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Play();
        emitter.MeshFor(_camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Equal only if the app's generator starts from seed 1 and the emitter has drawn nothing
        // from it.
        Assert.Equal(new Random(1).Next(), _app.App.Random.Next());
    }

    private ParticleEmitter Play(ParticleStyle style)
    {
        var emitter = _app.Add(new ParticleEmitter(style, Material.Unlit));
        emitter.Play();
        return emitter;
    }

    /// <summary>
    /// A null mesh counts as no particles.
    /// </summary>
    private List<Vertex> Watch(ParticleEmitter emitter, double seconds)
    {
        var mesh = emitter.MeshFor(_camera);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _app.RunFrames();
            mesh = emitter.MeshFor(_camera);
        }

        return mesh?.Vertices ?? [];
    }
}
