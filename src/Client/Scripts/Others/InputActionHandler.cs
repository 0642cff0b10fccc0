using Client.InputActions;

namespace Client.Others;

public static class InputActionHandler
{
    /// <summary>The one set of the run, once <see cref="Init"/> has made it.</summary>
    public static IA_Gameplay GameplayInput => App.Shared<State>().Actions!;

    public static void Init()
    {
        var state = App.Shared<State>();
        if (state.Actions is not null)
            return;

        state.Actions = new IA_Gameplay();
        state.Actions.Enable();
    }

    private sealed class State
    {
        public IA_Gameplay? Actions { get; set; }
    }
}
