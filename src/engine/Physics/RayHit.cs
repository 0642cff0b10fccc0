/*
 * Bundles a collider with a point and a normal, compared by value.
 */
namespace Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal);
