namespace Client.UI.Effects;

public sealed class ActivityEffect(SceneObject target, Dictionary<int, bool> values) : GenericEffect<bool>(values)
{
    private readonly SceneObject _target = target;

    protected override void UpdateView(bool value, bool instantly) => _target.IsActive = value;
}
