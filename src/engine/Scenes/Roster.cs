namespace Engine.Scenes;

/// <summary>The running components of one kind, in the order in which they were enabled. They enter and leave by themselves.</summary>
public sealed class Roster<T> : List<T>
    where T : SceneComponent
{
    public static Roster<T> Current => App.Shared<Roster<T>>();
}
