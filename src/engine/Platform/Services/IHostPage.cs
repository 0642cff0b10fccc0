namespace Engine.Platform.Services;

/// <summary>The web page that the game runs in.</summary>
public interface IHostPage
{
    /// <summary>Calls a function of the page's script. The page answers, if at all, through a callback on the main thread.</summary>
    void Invoke(string function, params string[] arguments);
}
