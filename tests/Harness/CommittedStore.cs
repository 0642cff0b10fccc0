using Engine.Platform;

namespace Harness;

/// <summary>A store in memory that, like the save file, loses what was written since its last commit when its game is killed.</summary>
public sealed class CommittedStore : MemoryStore
{
    private Dictionary<string, object> _committed = [];
    private bool _isDirty;
    private bool _isDead;

    public override void Commit()
    {
        if (_isDirty && !_isDead)
            _committed = new(Values);
        _isDirty = false;
    }

    /// <summary>Goes back to the last commit and takes no more writes until <see cref="Revive"/>.</summary>
    public void Die()
    {
        _isDead = true;
        Values.Clear();
        foreach (var (key, value) in _committed)
            Values[key] = value;
    }

    public void Revive() => _isDead = false;

    protected override void Write(string key, object? value)
    {
        if (_isDead)
            return;

        base.Write(key, value);
        _isDirty = true;
    }
}
