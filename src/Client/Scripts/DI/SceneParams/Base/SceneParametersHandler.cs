using System.Diagnostics.CodeAnalysis;

namespace Client.DI.SceneParams.Base;

/// <summary>Carries one parameters object across scene loads. It stays until the next replaces it.</summary>
public static class SceneParametersHandler
{
    public static void Set<T>(T parameters)
        where T : class, ISceneParametersBase => App.Shared<State>().SceneParameters = parameters;

    public static bool TryGet<T>([NotNullWhen(true)] out T? parameters)
        where T : class, ISceneParametersBase => (parameters = App.Shared<State>().SceneParameters as T) is not null;

    private sealed class State
    {
        public ISceneParametersBase? SceneParameters { get; set; }
    }
}
