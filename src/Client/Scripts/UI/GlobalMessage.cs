using Client.Utils.Singletons;
using Engine.Interface;
using Engine.Tweening;

namespace Client.UI;

/// <summary>The toast: a short text that slides in, stays long enough to be read and slides out.</summary>
public sealed partial class GlobalMessage(
    LayoutRect container,
    Label messageLabel,
    Vector2 startPosition,
    Vector2 finishPosition,
    float moveSeconds = 0.3f) : SingletonComponent<GlobalMessage>
{
    private readonly LayoutRect _container = container;
    private readonly Label _messageLabel = messageLabel;
    private readonly Vector2 _startPosition = startPosition;
    private readonly Vector2 _finishPosition = finishPosition;
    private readonly float _moveSeconds = moveSeconds;
    private readonly Queue<MessageParams> _showQueue = [];
    private Routine? _showRoutine;
    private Tween? _slide;

    public void ShowQueued(string? text) => Show(text, addToQueue: true);

    public void ShowForced(string? text) => Show(text, addToQueue: false);

    /// <param name="addToQueue">Waits for the message on show, in place of replacing it.</param>
    public void Show(string? text, bool addToQueue)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;

        if (addToQueue && _showRoutine is not null)
        {
            _showQueue.Enqueue(new MessageParams(text));
            return;
        }

        _showRoutine?.Stop();
        _slide?.Kill();
        _showRoutine = StartRoutine(ShowMessage(new MessageParams(text)));
    }

    public void ForceMoveTo(Vector2 position) => _container.Offset = position;

    protected override void OnStart() => ForceMoveTo(_startPosition);

    private IEnumerator ShowMessage(MessageParams message)
    {
        _messageLabel.Text = message.Text;
        ForceMoveTo(_startPosition);
        yield return SlideTo(_finishPosition);
        yield return Wait.RealSeconds(message.DisplaySeconds);
        yield return SlideTo(_startPosition);

        _showRoutine = null;
        if (_showQueue.TryDequeue(out var next))
            ShowForced(next.Text);
    }

    private Tween SlideTo(Vector2 position) => _slide = _container.SlideTo(position, _moveSeconds).OnRealTime();

    public sealed record MessageParams(string Text)
    {
        public const float MinDisplaySeconds = 1;
        public const float MaxDisplaySeconds = 5;
        public const float SecondsPerCharacter = 0.1f;

        public float DisplaySeconds { get; } = Math.Clamp(SecondsPerCharacter * Text.Length, MinDisplaySeconds, MaxDisplaySeconds);
    }
}
