using Engine.Platform;

namespace Bench.Reliability.Spoiling;

/// <summary>A save whose values can be read and replaced whatever their kind.</summary>
internal sealed class SaveCopy : MemoryStore
{
    public object this[string key] => Values[key];

    public SaveCopy With(string key, object value)
    {
        var copy = new SaveCopy();
        foreach (var (name, held) in Values)
            copy.Write(name, held);
        copy.Write(key, value);
        return copy;
    }
}
