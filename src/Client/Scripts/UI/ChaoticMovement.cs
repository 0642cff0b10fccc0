using Orvane.UI;

namespace Client.UI;

/// <summary>Lets a decoration wander.</summary>
/// <param name="changeInterval">Seconds between turns.</param>
public sealed class ChaoticMovement(float speed = 1, float intensity = 10, float changeInterval = 0.1f) : RectComponent
{
    private readonly float _speed = speed;
    private readonly float _intensity = intensity;
    private readonly float _changeInterval = changeInterval;
    private Vector2 _randomDirection;
    private float _timeSinceChange;

    protected override void OnStart() => PickDirection();

    protected override void OnFrame()
    {
        _timeSinceChange += Clock.FrameTime;
        if (_timeSinceChange >= _changeInterval)
            PickDirection();

        Rect.Offset += _randomDirection * _speed * Clock.FrameTime;
    }

    private void PickDirection()
    {
        var random = App.Current.Random;
        _randomDirection = new Vector2(random.Between(-1, 1), random.Between(-1, 1)).Normalized() * _intensity;
        _timeSinceChange = 0;
    }
}
