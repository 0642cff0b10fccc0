/*
 * Draws small scenes in a real GameHost window and compares single pixels of the captured picture
 * with colours worked out by hand. The constructor adds one camera and atmosphere and points the
 * camera straight down from ten units up. Tests then add flat floors and read pixels back through
 * AssertCenter and AssertAt, which capture a new picture at each call. The test of a scene's end
 * checks instead, through weak references, that what was drawn is no longer held.
 */
using System.Runtime.CompilerServices;
using Content.Modelling;
using Desktop;
using Desktop.Services;
using Engine.Platform;

namespace Tests.Drawing;

/// <summary>Real pictures from the real window: these need a display, which ./test supplies.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Sand = new(0.8f, 0.6f, 0.4f);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Atmosphere _atmosphere = new();
    private readonly Camera _camera = new();
    private readonly GameHost _host;

    public RendererTests()
    {
        // The pattern needs at least one character, so an unset and an empty DISPLAY both skip.
        // The check comes first because the host below needs the display.
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is [_, ..], "There is no X display.");
        var surroundings = new Surroundings(TimeProvider.System, new TestDevice(), new MemoryStore(), new NoNetwork(), new TestLog())
        {
            Services = StandIns.Create(() => StandInSettings.Default),
        };
        // LookDownFrom writes to the camera's Owner, so the object that carries the camera must be
        // in the scene before it is called.
        _host = new GameHost(surroundings, app => app.Stage.Active.Add(new SceneObject("Camera").Carrying(_camera, _atmosphere)));
        LookDownFrom(10);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_lit_face_gets_the_light_that_baking_predicts_and_fades_into_the_horizon()
    {
        Add(Floor(Sand), Material.Lit);
        var lit = Sand * _atmosphere.LightOn(Directions.Up);
        AssertCenter(lit);

        // The camera looks straight down at height zero, so its height is its distance from the
        // centre. Halfway between the start and end of the fog, the horizon's share is the 0.5
        // below.
        LookDownFrom((_atmosphere.FogStart + _atmosphere.FogEnd) / 2);
        AssertCenter(Color.Lerp(lit, _atmosphere.Horizon, 0.5f));
    }

    [Fact]
    public void Shadows_that_overlap_darken_the_ground_once()
    {
        Add(Floor(Sand), Material.Unlit);
        var caster = new MeshBuilder();
        caster.Box(Red, Directions.Up, new Vector3(6, 1, 6));
        // The two shadows are identical and the box itself gets no MeshView, so only shadow
        // touches the ground. Blended once, the ground keeps 1 - A of its colour; blended twice,
        // it would keep (1 - A) squared.
        _host.App.Stage.Active.Add(new SceneObject("Casters").Carrying(new GroundShadow(caster.Build()), new GroundShadow(caster.Build())));

        AssertCenter(Color.Lerp(Sand, _atmosphere.Shadow, _atmosphere.Shadow.A));
    }

    [Fact]
    public void Translucent_things_blend_from_the_back_over_a_decal_that_lies_in_its_ground()
    {
        var glass = Material.Unlit with { Blending = Blending.Translucent };
        // The panes are added nearest first and the ground last, so drawing in the order of adding
        // would not give the expected colour.
        Add(Floor(Red.WithAlpha(0.5f)), glass, height: 2);
        Add(Floor(Blue.WithAlpha(0.5f)), glass, height: 1);
        Add(Floor(Color.Black, halfSide: 3), Material.Unlit with { Blending = Blending.Decal });
        Add(Floor(Sand), Material.Unlit);

        // The black decal hides the sand, blue at one half over it gives (0, 0, 0.5), and red at
        // one half over that gives (0.5, 0, 0.25). Blending red first would give (0.25, 0, 0.5).
        AssertCenter(new Color(0.5f, 0, 0.25f));
    }

    [Fact]
    public void A_mesh_is_drawn_as_last_published_and_only_within_its_reach()
    {
        var mesh = Floor(Red);
        _host.App.Stage.Active.Add(new SceneObject("Near").With(new MeshView(mesh, Material.Unlit) { Reach = 20 }));
        AssertCenter(Red);

        for (var i = 0; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Color = Blue.Packed };
        mesh.Publish();
        AssertCenter(Blue);

        // The floor lies at height zero, so 21 units up is just past its reach of 20, and only the
        // background is left to see.
        LookDownFrom(21);
        AssertCenter(_atmosphere.Horizon);
    }

    [Fact]
    public void A_texture_seen_from_afar_shows_the_mean_of_its_texels()
    {
        var checks = new Texture(64, 64);
        // Adding the row number shifts each row by one texel, which turns stripes into checks:
        // texel 0 is red, and texel 64, the first of the second row, is 64 + 1 = 65, odd, so blue.
        // Half the texels have each colour.
        for (var texel = 0; texel < 64 * 64; texel++)
            BitConverter.TryWriteBytes(checks.Pixels.AsSpan(texel * 4), ((texel + texel / 64) % 2 == 0 ? Red : Blue).Packed);
        var floor = Floor(Color.White);
        // Eight repeats to a unit put 512 texels along each unit of floor. The expected purple
        // appears only if the many texels under a pixel are averaged.
        for (var i = 0; i < floor.Vertices.Count; i++)
            floor.Vertices[i] = floor.Vertices[i] with { Uv = new Vector2(floor.Vertices[i].Position.X, floor.Vertices[i].Position.Z) * 8 };
        Add(floor.Publish(), Material.Unlit with { Texture = checks });

        AssertCenter(new Color(0.5f, 0, 0.5f));
    }

    [Fact]
    public void Solid_things_that_a_second_thread_draws_are_painted_after_the_clear_and_before_what_blends_over_them()
    {
        Assert.SkipUnless(WaitForTwoThreads(), "The renderer draws on one thread.");
        var picture = new Texture(4, 4);
        // All bytes at 255 make an opaque white picture, so the far floor has a texture and still
        // shows its own blue.
        picture.Pixels.AsSpan().Fill(byte.MaxValue);
        var near = Floor(Red, halfSide: 2);
        Add(near, Material.Unlit, height: 4);
        Add(Floor(Blue), Material.Unlit with { Texture = picture });
        Add(Floor(Color.White.WithAlpha(0.5f), halfSide: 1), Material.Unlit with { Blending = Blending.Translucent }, height: 6);

        // White at one half over red gives (1, 0.5, 0.5). A clear that came after the red floor,
        // or a blend that came before it, would lose the red.
        AssertCenter(new Color(1, 0.5f, 0.5f));
        // This point lies outside the near floor, so the textured floor must show here.
        AssertAt(0.1f, 0.1f, Blue);

        for (var i = 0; i < near.Vertices.Count; i++)
            near.Vertices[i] = near.Vertices[i] with { Color = Color.Black.Packed };
        near.Publish();
        AssertCenter(new Color(0.5f, 0.5f, 0.5f));
    }

    [Fact]
    public void What_the_last_frame_of_a_scene_drew_is_let_go_when_the_scene_ends()
    {
        // Where there is a second thread, it draws the near floor.
        _ = WaitForTwoThreads();
        var drawn = DrawNearAndTexturedFloors();
        var heldAtTheEnd = new List<string>();
        // The next scene brings a camera and atmosphere of its own, so it shares none with the old
        // one.
        _host.App.Stage.Register("Next", scene => scene.Add(new SceneObject("Camera").Carrying(new Camera(), new Atmosphere())));

        // The host hands memory back as the old scene ends, before the next scene's frames; this runs after it.
        _host.App.Stage.Emptied += () => heldAtTheEnd.AddRange(drawn.Where(thing => thing.Reference.IsAlive).Select(thing => thing.Name));
        _host.App.Stage.Load("Next");
        _host.RunFrame();

        Assert.Equal([], heldAtTheEnd);
    }

    /// <summary>Draws a near plain floor, which a second thread draws where there is one, over a far textured one.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (string Name, WeakReference Reference)[] DrawNearAndTexturedFloors()
    {
        // These locals are the test's own strong references and end with this method. Inlined into
        // the caller, they could outlive the scene and keep the objects alive, so only weak
        // references are returned.
        var (near, far, picture) = (Floor(Red, halfSide: 2), Floor(Blue), new Texture(4, 4));
        Add(near, Material.Unlit, height: 4);
        Add(far, Material.Unlit with { Texture = picture });
        _host.RunFrame();
        return [("near floor", new WeakReference(near)), ("far floor", new WeakReference(far)), ("picture", new WeakReference(picture))];
    }

    /// <summary>
    /// Captures frames until the host reports two threads, pausing 10 ms after each. After 300
    /// frames, at least three seconds, it gives up and returns false, so that a caller can skip
    /// instead of hanging.
    /// </summary>
    private bool WaitForTwoThreads()
    {
        for (var frame = 0; frame < 300 && !_host.IsDrawingOnTwoThreads; frame++)
        {
            _host.Capture();
            Thread.Sleep(10);
        }

        return _host.IsDrawingOnTwoThreads;
    }

    /// <summary>
    /// A square's corners lie halfSide times the root of two from its centre, and that is the
    /// radius given to Ring: a half side of 3 needs about 4.24.
    /// </summary>
    private static Mesh Floor(Color color, float halfSide = 50)
    {
        var builder = new MeshBuilder();
        builder.Face(color, MeshBuilder.Ring(4, halfSide * MathF.Sqrt(2), 0));
        return builder.Build();
    }

    private void Add(Mesh mesh, Material material, float height = 0) =>
        _host.App.Stage.Active.Add(new SceneObject("Floor") { LocalPosition = Directions.Up * height }.With(new MeshView(mesh, material)));

    private void LookDownFrom(float height) =>
        (_camera.Owner.Position, _camera.Owner.Rotation) = (Directions.Up * height, Rotations.FromAngles(90, 0, 0));

    private void AssertCenter(Color expected) => AssertAt(0.5f, 0.5f, expected);

    /// <param name="x">From the left, as a share of the picture's width.</param>
    /// <param name="y">From the top, as a share of its height.</param>
    private void AssertAt(float x, float y, Color expected)
    {
        // Row times width plus column, at four bytes a pixel: in a picture of 100 by 50, the point
        // (0.1, 0.1) is row 5, column 10, pixel 510 and byte 2040.
        var picture = _host.Capture();
        var pixel = ((int)(picture.Height * y) * picture.Width + (int)(picture.Width * x)) * 4;
        // Alpha is not compared. The tolerance allows each colour channel to be about 3 steps of
        // 255 off.
        for (var channel = 0; channel < 3; channel++)
            Assert.Equal(expected.ToVector()[channel], picture.Pixels[pixel + channel] / 255f, tolerance: 0.012f);
    }
}
