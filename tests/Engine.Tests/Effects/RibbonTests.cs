/*
 * Drives a ribbon through three strokes, parted by a pause and by a leap of 100 units, and
 * measures its mesh. Drive sets the emission, then for each frame moves the owner, runs the frame
 * and asks for the mesh. The 81 frames before measuring take 1.35 seconds, so nothing has outlived
 * its 2 seconds yet.
 */
using Engine.Effects;

namespace Tests.Effects;

public sealed class RibbonTests
{
    [Fact]
    public void Strokes_are_not_joined_over_a_pause_or_a_leap_and_vanish_in_time()
    {
        using var app = new TestApp();
        var camera = app.Add(new Camera());
        var ribbon = app.Add(new Ribbon(Material.Unlit) { Lifetime = 2, Spacing = 0.5f });

        Drive(frames: 20, step: 0.2f, isEmitting: true);
        Drive(frames: 20, step: 0.2f, isEmitting: false);
        Drive(frames: 20, step: 0.2f, isEmitting: true);
        Drive(frames: 1, step: 100, isEmitting: true);
        var mesh = Drive(frames: 20, step: 0.2f, isEmitting: true)!;

        // Six indices make one piece; one bridging the pause would be about 4 units long, one over
        // the leap about 100.
        var pieces = mesh.Indices.Chunk(6).Select(piece => piece.Select(index => mesh.Vertices[index].Position.Z)).ToList();
        Assert.All(pieces, piece => Assert.InRange(piece.Max() - piece.Min(), 0.1f, 0.7f));
        // Three strokes of 20 steps of 0.2 give at most 12 units.
        Assert.InRange(pieces.Sum(piece => piece.Max() - piece.Min()), 11, 12);
        // 125 frames are about 2.08 seconds, just past Lifetime.
        Assert.Null(Drive(frames: 125, step: 0, isEmitting: false));

        Mesh? Drive(int frames, float step, bool isEmitting)
        {
            ribbon.IsEmitting = isEmitting;
            for (var i = 0; i < frames; i++)
            {
                ribbon.Owner.Position += Directions.Forward * step;
                app.RunFrames();
                ribbon.MeshFor(camera);
            }

            return ribbon.MeshFor(camera);
        }
    }
}
