/*
 * Builds a glowing arch as one translucent mesh in the frame of the checkpoint's line, and places
 * it there relative to a parent at the checkpoint's pose. Half draws from the middle of the road,
 * x = 0, out to one edge, OnBothSides covers both sides, and Frame lays each band of the arch.
 */
using Content.Modelling;

namespace Content.Tracks;

/// <summary>A gate of light over the line of the player's next checkpoint.</summary>
public static class CheckpointMarker
{
    private const float Height = 5.2f;
    private const float Shoulder = 1.3f;

    private static readonly Color Light = Color.Hex(0x27DBFE);
    private static readonly Material Shine = new() { IsLit = false, IsFogged = false, IsTwoSided = true, Blending = Blending.Translucent };

    /// <summary>Posed to be a child of an object at the checkpoint's pose.</summary>
    public static SceneObject For(Checkpoint checkpoint)
    {
        var mesh = new MeshBuilder("Gate");
        mesh.OnBothSides(() => Half(mesh, checkpoint.RoadWidth / 2));
        var toLocal = Quaternion.Conjugate(checkpoint.Pose.Rotation);
        // The pose is the middle of the box, beyond the line, so the offset back is turned into
        // the parent's axes.
        return new SceneObject("Marker")
        {
            LocalPosition = toLocal.Turn(checkpoint.Line.Position - checkpoint.Pose.Position),
            LocalRotation = toLocal * checkpoint.Line.Rotation,
        }.Carrying(new MeshView(mesh.Build(), Shine));
    }

    private static void Half(MeshBuilder mesh, float reach)
    {
        Frame(mesh, Light.WithAlpha(0.3f), reach + 0.3f, Height + 0.3f, 1.1f);
        Frame(mesh, Light, reach, Height, 0.45f);
        Frame(mesh, Color.White, reach - 0.16f, Height - 0.16f, 0.13f);
        // Each bar drops 0.4 towards the middle, half of a V; alpha falls from 0.95 to 0.6.
        for (var i = 0; i < 2; i++)
        {
            var y = Height - 0.75f - 0.5f * i;
            mesh.Face(
                Color.White.WithAlpha(0.95f - 0.35f * i), new(0, y - 0.4f, 0),
                new(0.9f, y, 0), new(0.9f, y - 0.28f, 0), new(0, y - 0.68f, 0));
        }

        mesh.Face(Light.WithAlpha(0.55f), new(0, 0.08f, -0.2f), new(0, 0.08f, 0.2f), new(reach, 0.08f, 0.2f), new(reach, 0.08f, -0.2f));
    }

    private static void Frame(MeshBuilder mesh, Color color, float reach, float height, float thickness)
    {
        // About the tangent of 22.5 degrees, half the turn at each end of the shoulder, so the
        // slanted piece stays as thick as its neighbours.
        var mitre = thickness * 0.41f;
        Vector3[] outer = [new(reach, 0, 0), new(reach, height - Shoulder, 0), new(reach - Shoulder, height, 0), new(0, height, 0)];
        Vector3[] inward = [new(thickness, 0, 0), new(thickness, mitre, 0), new(mitre, thickness, 0), new(0, thickness, 0)];
        for (var i = 1; i < outer.Length; i++)
            mesh.Face(color, outer[i - 1], outer[i], outer[i] - inward[i], outer[i - 1] - inward[i - 1]);
    }
}
