/*
 * Declares the driving group and the interface through which an object hears it. The constructor
 * makes each action with its kind, its bindings and the interface method that answers it, and the
 * base class joins those methods to a handler later. Interface, property and Add call have to stay
 * in step: a new action needs all three.
 */
using Engine.Input.Actions;

namespace Client.InputActions;

public sealed partial class IA_Gameplay
{
    public interface IGameplayActions
    {
        void OnMovement(ActionEvent happened);

        void OnBrake(ActionEvent happened);

        void OnNitro(ActionEvent happened);

        void OnSwipe(ActionEvent happened);

        void OnTouchPress(ActionEvent happened);

        void OnTouchPosition(ActionEvent happened);

        void OnAccelerometer(ActionEvent happened);
    }

    /// <summary>Driving, and turning the car in the lobby. A mouse works the touch actions too.</summary>
    public sealed class GameplayActions : HandledActions<IGameplayActions>
    {
        public GameplayActions()
            : base("Gameplay")
        {
            // Both key sets feed one action, so a handler does not see which of them was used. The
            // selector is only stored here, and runs when a handler is added or removed.
            Movement = Add("Movement", ActionKind.Value, to => to.OnMovement, Wasd(), Arrows());
            Brake = Add("Brake", ActionKind.Button, to => to.OnBrake, Bind("<Keyboard>/space"));
            Nitro = Add("Nitro", ActionKind.Button, to => to.OnNitro, Bind("<Keyboard>/shift"));
            Swipe = Add("Swipe", ActionKind.Value, to => to.OnSwipe, Bind("<Touchscreen>/delta", "<Mouse>/delta"));
            // Touch and mouse paths on one action bring both devices to the same method, so a
            // handler needs no separate case for the mouse.
            TouchPress = Add("TouchPress", ActionKind.Button, to => to.OnTouchPress, Bind("<Touchscreen>/Press", "<Mouse>/leftButton"));
            TouchPosition =
                Add("TouchPosition", ActionKind.Value, to => to.OnTouchPosition, Bind("<Touchscreen>/position", "<Mouse>/position"));
            Accelerometer = Add("Accelerometer", ActionKind.Value, to => to.OnAccelerometer, Bind("<Accelerometer>/acceleration"));
        }

        public ControlAction Movement { get; }

        public ControlAction Brake { get; }

        public ControlAction Nitro { get; }

        public ControlAction Swipe { get; }

        public ControlAction TouchPress { get; }

        public ControlAction TouchPosition { get; }

        public ControlAction Accelerometer { get; }
    }
}
