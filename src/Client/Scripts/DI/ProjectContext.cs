using Client.Utils.Singletons;

namespace Client.DI;

/// <summary>The root of the objects that live as long as the game.</summary>
public sealed class ProjectContext : SingletonComponent<ProjectContext>
{
    protected override void OnStart() => Owner.KeepAcrossScenes();
}
