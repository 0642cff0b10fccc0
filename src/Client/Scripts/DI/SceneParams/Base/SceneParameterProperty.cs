/*
 * Holds a value until Dispose, which also disposes the value if it can be disposed and lets go of
 * it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Client.DI.SceneParams.Base;

/// <summary>A value for the next scene, which uses it up by disposing it.</summary>
public sealed class SceneParameterProperty<T>(T value) : IDisposable
{
    private T _value = value;
    private bool _isDisposed;

    public bool TryGetValue([MaybeNullWhen(false)] out T value)
    {
        if (_isDisposed)
        {
            Log.Warning(
                $"[SceneParameterProperty::TryGetValue] Attempted to access a property of type {typeof(T).Name} that has been disposed.");
        }

        value = _value;
        // After disposal the caller gets false and the type's default, with a warning in the log
        // but no exception.
        return !_isDisposed;
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        (_value as IDisposable)?.Dispose();
        (_value, _isDisposed) = (default!, true);
    }
}
