namespace Engine.Interface;

/// <summary>A caption that unfolds a list of options when it is clicked.</summary>
/// <param name="list">Shown while the drop-down is open; holds the options.</param>
/// <param name="options">Labels that catch the pointer.</param>
public sealed class Dropdown(Label caption, SceneObject list, IReadOnlyList<Label> options) : PointerTarget
{
    private readonly SceneObject _list = list;

    public Label Caption { get; } = caption;

    public IReadOnlyList<Label> Options { get; } = options;

    public int Selected
    {
        get;
        set
        {
            Caption.Text = Options[value].Text;
            field = value;
            _list.IsActive = false;
        }
    }

    protected internal override void OnClick() => _list.IsActive = !_list.IsActive;

    protected override void OnWake()
    {
        for (var i = 0; i < Options.Count; i++)
            Options[i].With(new Choice(this, i));
        Selected = 0;
    }

    private sealed class Choice(Dropdown dropdown, int index) : PointerTarget
    {
        protected internal override void OnClick() => dropdown.Selected = index;
    }
}
