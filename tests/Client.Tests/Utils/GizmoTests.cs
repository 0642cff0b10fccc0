/*
 * Checks when gizmos are drawn and how far the outline helpers reach. The first test runs an app,
 * clicks on its screen and asks the Sketchpad for a camera's mesh; the second draws on bare
 * sketches through AssertDraws. Both measure the bounds of a mesh in AssertSpans.
 */
using Client.Utils.CustomGizmos;
using Client.Utils.Extensions;
using Client.Utils.References;
using Content;
using Engine.Sketching;

namespace Tests.Utils;

public class GizmoTests
{
    /// <summary>
    /// Drawn lines have width, so the two corners may together miss the ideal shape by less than
    /// this.
    /// </summary>
    private const float LineWidth = 0.1f;

    [Fact]
    public void Gizmos_show_in_development_only_and_a_shy_one_only_after_a_click_on_it()
    {
        using var app = new TestApp();
        GameContent.Install(new BuildSettings());
        Assert.Empty(app.App.Stage.FindAll<Sketchpad>());

        app.Device.IsDevelopment = true;
        app.Restart();
        GameContent.Install(new BuildSettings());
        var (pad, camera) = (Assert.Single(app.App.Stage.FindAll<Sketchpad>()), app.Add(new Camera()));
        var marked = new SceneObject("Marked") { LocalPosition = new Vector3(0, 0, 10), LocalScale = new Vector3(2, 4, 6) };
        app.Add(marked.With(new GizmosCube(GizmosPreset.MapBarrier, drawOnSelected: true)));
        Assert.Null(pad.MeshFor(camera));

        app.ClickAt(app.App.Screen.Size / 2);
        // A scale of (2, 4, 6) at z = 10 gives half sizes 1, 2 and 3, so z runs from 7 to 13.
        AssertSpans(pad.MeshFor(camera)!, new Vector3(-1, -2, 7), new Vector3(1, 2, 13));

        app.ClickAt(Vector2.Zero);
        Assert.Null(pad.MeshFor(camera));
    }

    [Fact]
    public void Outlines_span_their_shapes_and_leave_the_sketch_in_its_space()
    {
        var lying = Rotations.About(Directions.Forward, 90);
        AssertDraws(sketch => sketch.DrawWireCapsule(default, 1, 6), new(-1, -3, -1), new(1, 3, 1));
        AssertDraws(sketch => sketch.DrawWireCylinder(default, 1, 6, lying), new(-3, -1, -1), new(3, 1, 1));
        AssertDraws(sketch => sketch.DrawWireArc(Vector3.One, 2, 90, 8, rotation: null), new(1, 1, 1), new(3, 1, 3));
        AssertDraws(sketch => sketch.DrawWireSphere(Vector3.One, 2), new(-1), new(3));
        AssertDraws(sketch => sketch.DrawArrow(default, new(4, 0, 0), 2, 30), new(0, 0, -1), new(4, 0, 1));
        // Lying turns the half sizes (1, 2, 1) into (2, 1, 1). The direction's length of 2 does
        // not count: the far end is 5 + 1 = 6, not 11.
        AssertDraws(sketch => sketch.DrawBoxCast(default, new(1, 2, 1), lying, new(0, 0, 2), 5), new(-2, -1, -1), new(2, 1, 6));
    }

    private static void AssertDraws(Action<Sketch> draw, Vector3 min, Vector3 max)
    {
        var sketch = new Sketch();
        draw(sketch);
        AssertSpans(sketch.Mesh.Publish(), min, max);
        // A helper that turned the space and left it so would displace whatever is drawn next.
        Assert.True(sketch.Space.IsIdentity);
    }

    private static void AssertSpans(Mesh mesh, Vector3 min, Vector3 max) =>
        Assert.True(Vector3.Distance(mesh.Bounds.Min, min) + Vector3.Distance(mesh.Bounds.Max, max) < LineWidth, $"{mesh.Bounds}");
}
