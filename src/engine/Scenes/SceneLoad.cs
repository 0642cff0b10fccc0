namespace Engine.Scenes;

/// <summary>A load that has been asked for. A routine yields it to wait until the scene is up.</summary>
public sealed class SceneLoad : Wait
{
    internal SceneLoad(string name, bool isAdditive) => (Name, IsAdditive) = (name, isAdditive);

    public bool IsDone { get; internal set; }

    internal string Name { get; }

    internal bool IsAdditive { get; }

    protected internal override bool IsOver(in Moment began) => IsDone;
}
