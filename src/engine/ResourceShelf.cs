namespace Engine;

/// <summary>Settings assets and templates by path. Each is made when it is first asked for and then kept.</summary>
public sealed class ResourceShelf
{
    private readonly Dictionary<string, Lazy<object>> _resources = [];

    /// <summary>Puts a resource on the shelf, in place of any that the path had.</summary>
    public void Register(string path, Func<object> make) => _resources[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public T? Load<T>(string path)
        where T : class => _resources.GetValueOrDefault(path)?.Value as T;
}
