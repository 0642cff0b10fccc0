using Client.Gameplay.Car;
using Engine.Physics;

namespace Client.Gameplay.Track;

/// <summary>Puts any car that falls into the <see cref="Trigger"/> beside it back at the player's start.</summary>
public sealed class DeathCollider(SceneObject playerStartPosition) : SceneComponent
{
    private readonly SceneObject _playerStartPosition = playerStartPosition;

    protected override void OnEnabled() => Owner.Get<Trigger>().Touched += OnTouched;

    protected override void OnDisabled() => Owner.Get<Trigger>().Touched -= OnTouched;

    private void OnTouched(TouchPhase phase, Collider other)
    {
        if (phase == TouchPhase.Began)
            other.Owner.Root.Find<CarController>()?.RespawnOnPosition(_playerStartPosition.Position, _playerStartPosition.Rotation);
    }
}
