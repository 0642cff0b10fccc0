/*
 * Answers a car's collisions with one effect picked at random. Init creates the effects and
 * subscribes only if the car's type is supported, and OnDestroyed unsubscribes. Each hit must pass
 * tests of layer, time and force; then the effects are sized, the containers moved to the hit and
 * one effect played.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Vfx.Base;
using Client.Others.Interactions;
using Client.Utils.Extensions;
using Client.Utils.References;
using Engine.Physics;

namespace Client.Gameplay.Vfx;

/// <summary>A burst where the car is hit, as large as the hit is hard.</summary>
public sealed class CollisionEffectsHandler(LayerMask collisionLayers, SceneObject centerPoint, params SceneObject?[] containers)
    : CarEffectsHandler(containers)
{
    private const float NegligibleDistance = 0.00001f;

    private readonly LayerMask _collisionLayers = collisionLayers;
    private readonly SceneObject _centerPoint = centerPoint;
    /// <summary>
    /// Reused for each hit. Only the size is filled in, so the emitters' other settings stay as
    /// they are.
    /// </summary>
    private readonly ParticleSystemProperties _burstProperties = new();
    private CollisionHandler? _collisionHandler;
    private ICarViewsData? _carViews;
    private double _lastCollisionTime;

    /// <summary>
    /// None until Init has stored the views data.
    /// </summary>
    public override CarType SupportedCarTypes => _carViews?.CollisionEffectCarType ?? CarType.None;

    public void Init(CollisionHandler collisionHandler, ICarViewsData carViews, CarType carType)
    {
        // Must come before the check below, which reads the supported types from the views data.
        _carViews = carViews;
        SetCarType(carType);
        if (!IsValidCarType)
            return;

        _collisionHandler = collisionHandler;
        SetupEffects(TemplateReferences.Instance.CollisionEffects.GetValueOrDefault(carViews.CollisionEffectId));
        collisionHandler.Entered += OnCollision;
    }

    protected override void OnDestroyed()
    {
        if (_collisionHandler.IsPresent())
            _collisionHandler.Entered -= OnCollision;
    }

    private void OnCollision(Impact collision)
    {
        var views = _carViews!;
        if (!_collisionLayers.Contains(collision.Other.Owner.Layer)
            || Clock.GameTime - _lastCollisionTime < views.MinTimeBetweenCollisions
            || !collision.TryGetNormalizedCollisionForce(views.MinCollisionForce, views.MaxCollisionForce, out var force))
        {
            return;
        }

        // Size and place are set before the effect plays, so that the burst starts with them.
        _burstProperties.SizeOverLifetimeMultiplier = Scalar.Blend(views.MinCollisionEffectSize, views.MaxCollisionEffectSize, force);
        SetAllEffectsProperties(_burstProperties);
        MoveContainersBeyond(collision.Contacts[0].Point, views.CollisionEffectDistanceMultiplier);
        PlayRandomEffect();
        // Set only after a hit has passed the tests, so refused hits do not lengthen the wait for
        // the next burst.
        _lastCollisionTime = Clock.GameTime;
    }

    private void MoveContainersBeyond(Vector3 contact, float distanceMultiplier)
    {
        var outwards = contact - _centerPoint.Position;
        // Goes on from the centre through the contact: along one axis, with the centre at 0, the
        // contact at 2 and a multiplier of 0.5, the containers land at 3. A contact almost at the
        // centre gives no useful direction, so it is used as it is.
        var position = outwards.Length() > NegligibleDistance ? contact + outwards * distanceMultiplier : contact;
        foreach (var container in Containers)
        {
            if (container.IsPresent())
                container.Position = position;
        }
    }
}
