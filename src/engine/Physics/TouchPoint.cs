namespace Engine.Physics;

/// <param name="Normal">Away from the other collider.</param>
public readonly record struct TouchPoint(Vector3 Point, Vector3 Normal);
