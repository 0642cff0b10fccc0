using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <param name="Color">See <see cref="Graphics.Color.Packed"/>.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color = uint.MaxValue, Vector2 Uv = default, float Glow = 0);
