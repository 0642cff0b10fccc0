namespace Orvane.DesignPatterns.Singletons;

/// <summary>A plain object made on first use and kept for the App's life.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => App.Shared<T>();
}
