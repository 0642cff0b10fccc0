using Client.UI.Effects;

namespace Tests.UI;

/// <summary>Notes the keys that it is driven with; an instant one ends in "!".</summary>
internal sealed class KeyLog : AbstractEffect
{
    private readonly List<string> _keys = [];

    public override void UpdateView(int key, bool instantly) => _keys.Add(instantly ? $"{key}!" : $"{key}");

    /// <summary>The keys since the last call.</summary>
    public string Take()
    {
        var keys = string.Join(' ', _keys);
        _keys.Clear();
        return keys;
    }
}
