using Engine.Interface;

namespace Client.Orvane.Localization;

/// <param name="keys">One for each option of the drop-down on the same object, in order.</param>
public sealed class LocalizedDropdown(IReadOnlyList<string> keys) : LanguageListener
{
    private readonly IReadOnlyList<string> _keys = keys;
    private Dropdown? _dropdown;

    protected override void Translate()
    {
        _dropdown ??= Owner.Get<Dropdown>();
        foreach (var (option, key) in _dropdown.Options.Zip(_keys))
            option.Text = LocalizationController.Get(key);

        if (_dropdown.Selected < _keys.Count)
            _dropdown.Caption.Text = LocalizationController.Get(_keys[_dropdown.Selected]);
    }
}
