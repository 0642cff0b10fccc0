namespace Engine.Input.Actions;

public enum ActionKind
{
    /// <summary>Deaf to a press that began before the action was enabled.</summary>
    Button,

    /// <summary>Takes the state of its controls as soon as it is enabled.</summary>
    Value,
}
