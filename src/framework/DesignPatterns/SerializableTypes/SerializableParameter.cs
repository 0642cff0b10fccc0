using Orvane.Utils;

namespace Orvane.DesignPatterns.SerializableTypes;

/// <summary>An observable value that scene data fills in.</summary>
public sealed class SerializableParameter<T>(T defaultValue) : ReactiveParameter<T>(defaultValue)
{
    /// <summary>Takes the scene data's value and announces it, equal to the present one or not.</summary>
    public void Load(T value) => Announce(value);
}
