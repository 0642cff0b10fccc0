namespace Client.UI.Effects;

public sealed class EffectsContainer(params AbstractEffect[] effects) : AbstractEffect
{
    private readonly AbstractEffect[] _effects = effects;

    public override void UpdateView(int key, bool instantly) => _effects.UpdateView(key, instantly);
}
