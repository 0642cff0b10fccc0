/*
 * Models an Android class or instance as tables of named methods and fields, filled by chained
 * calls that each return the object. A class given WithInstances keeps a recipe, which NewInstance
 * runs on a fresh object with the constructor's arguments.
 */
using Engine.Platform.Services;

namespace Desktop.Services.Android;

/// <summary>An Android object, or a class, put together from named members.</summary>
internal sealed class StandInObject(string name) : IAndroidObject
{
    private readonly Dictionary<string, Func<object?[], object?>> _methods = [];
    private readonly Dictionary<string, object> _fields = [];
    private Action<StandInObject, object?[]>? _construct;

    public string Name { get; } = name;

    /// <summary>
    /// An instance points to the class that made it; any other object counts as its own class.
    /// </summary>
    public IAndroidObject Class { get => field ?? this; private init; }

    public object? Invoke(string method, params object?[] arguments) =>
        (_methods.GetValueOrDefault(method) ?? throw new MissingMethodException(Name, method))(arguments);

    public object? Field(string name) => _fields.GetValueOrDefault(name) ?? throw new MissingFieldException(Name, name);

    public StandInObject Answering(string method, Func<object?[], object?> answer)
    {
        // Add throws on a repeated name, so a method has one answer and cannot be overloaded.
        _methods.Add(method, answer);
        return this;
    }

    public StandInObject Doing(string method, Action<object?[]> act) => Answering(method, arguments =>
    {
        // Callers of Invoke get null, as from a void method.
        act(arguments);
        return null;
    });

    public StandInObject WithField(string name, object value)
    {
        _fields.Add(name, value);
        return this;
    }

    /// <param name="construct">Gives a new instance of this class its members, from the constructor's arguments.</param>
    public StandInObject WithInstances(Action<StandInObject, object?[]> construct)
    {
        _construct = construct;
        return this;
    }

    public StandInObject NewInstance(object?[] arguments)
    {
        // The instance shares the class's name but none of its methods or fields; without a recipe
        // it stays empty.
        var instance = new StandInObject(Name) { Class = this };
        _construct?.Invoke(instance, arguments);
        return instance;
    }
}
