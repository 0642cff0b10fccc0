namespace Content.Tracks.Dressing;

/// <summary>A point of light that is baked into whatever lies within its reach.</summary>
internal readonly record struct Lamp(Vector3 Position, Color Color, float Reach);
