/*
 * Draws the winning sector first and then turns the wheel so that this sector ends upright. Init
 * puts a reward on each sector; Spin publishes the prize in PendingPrize, runs the tween and
 * reports the win when it ends. IsSpinning lets the window block a second spin meanwhile.
 */
using Client.Data;
using Engine.Tweening;
using Orvane.Extensions;
using Orvane.Utils;

namespace Client.UI.Windows.View.FortuneWheel;

/// <summary>The wheel. A sector has won when it stands upright, under the pointer.</summary>
/// <param name="items">One for each sector, each turned to its place on the wheel.</param>
public sealed class FortuneWheelView(
    SceneObject wheel,
    Func<float, float> rotationSpeedCurve,
    RewardItemView[] items,
    float rotationDuration = 3,
    int minTurns = 3,
    int maxTurns = 6) : SceneComponent
{
    private readonly SceneObject _wheel = wheel;
    private readonly Func<float, float> _rotationSpeedCurve = rotationSpeedCurve;
    private readonly RewardItemView[] _items = items;
    private readonly float _rotationDuration = rotationDuration;
    private readonly int _minTurns = minTurns;
    private readonly int _maxTurns = maxTurns;

    public ReactiveParameter<bool> IsSpinning { get; } = new(false);

    /// <summary>What the spin under way is going to win.</summary>
    public IReward? PendingPrize { get; private set; }

    /// <summary>
    /// Needs at least as many rewards as there are sectors; fewer throws, and extra ones are
    /// ignored.
    /// </summary>
    public void Init(IReadOnlyList<IReward> rewards)
    {
        for (var i = 0; i < _items.Length; i++)
            _items[i].UpdateView(rewards[i]);
    }

    public void Spin(Action<IReward> won)
    {
        IsSpinning.Value = true;
        var sector = _items.GetRandomElement();
        // Whole turns less the sector's present angle: a sector at 90 degrees with 4 turns gives
        // 1440 - 90 = 1350, and 90 + 1350 is 4 full turns, so it stops upright.
        var angle = App.Current.Random.Next(_minTurns, _maxTurns + 1) * 360 - sector.Owner.Rotation.ToAngles().Z;
        var start = _wheel.LocalRotation;
        // Set before Spin returns, because the caller records it as owed straight afterwards.
        PendingPrize = sector.Data;
        Tween.Over(this, _rotationDuration,
            progress => _wheel.LocalRotation = start * Rotations.About(Directions.Forward, angle * progress))
            .Eased(_rotationSpeedCurve)
            .OnRealTime()
            .Then(() =>
            {
                // Cleared before the win is reported, so a window destroyed from then on does not
                // pay the prize again.
                PendingPrize = null;
                IsSpinning.Value = false;
                won(sector.Data);
            });
    }
}
