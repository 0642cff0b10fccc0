namespace Client.UI.Effects;

public static class EffectExtensions
{
    public static void UpdateView(this AbstractEffect[] effects, int key, bool instantly)
    {
        foreach (var effect in effects)
            effect.UpdateView(key, instantly);
    }
}
