namespace Client.UI.Effects;

/// <summary>One aspect of how a control looks in each of its states. The owner names a state by a small number.</summary>
public abstract class AbstractEffect : SceneComponent
{
    public abstract void UpdateView(int key, bool instantly);
}
