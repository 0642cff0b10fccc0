using Engine.Physics;

namespace Client.Utils.Extensions;

public static class CollisionExtensions
{
    /// <summary>The mean, over the contacts, of the whole impulse along each one's normal.</summary>
    public static float CalculateCollisionForce(this Impact collision)
    {
        var sum = 0f;
        foreach (var contact in collision.Contacts)
            sum += (contact.Normal * collision.Impulse.Length()).Length();
        return sum / collision.Contacts.Count;
    }

    /// <param name="normalizedForce">From 0 at the least force that counts to 1.</param>
    public static bool TryGetNormalizedCollisionForce(
        this Impact collision, float minCollisionForce, float maxCollisionForce, out float normalizedForce)
    {
        var force = collision.CalculateCollisionForce();
        normalizedForce = Scalar.Fraction(minCollisionForce, maxCollisionForce, force);
        return force >= minCollisionForce;
    }
}
