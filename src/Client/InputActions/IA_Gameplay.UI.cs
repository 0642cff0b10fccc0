/*
 * Declares the menu group and the interface through which an object hears it. As in the driving
 * group, the constructor ties each action to its kind, its bindings and one interface method, and
 * the inherited AddCallbacks or SetCallbacks joins a handler to them all. IA_Gameplay puts both
 * groups into one ActionSet, which enables and disables them together when called through it.
 */
using Engine.Input.Actions;

namespace Client.InputActions;

public sealed partial class IA_Gameplay
{
    public interface IUIActions
    {
        void OnNavigate(ActionEvent happened);

        void OnSubmit(ActionEvent happened);

        void OnCancel(ActionEvent happened);

        void OnPoint(ActionEvent happened);

        void OnClick(ActionEvent happened);

        void OnScrollWheel(ActionEvent happened);

        void OnMiddleClick(ActionEvent happened);

        void OnRightClick(ActionEvent happened);

        void OnTrackedDevicePosition(ActionEvent happened);

        void OnTrackedDeviceOrientation(ActionEvent happened);
    }

    /// <summary>
    /// For working menus, with every control of a keyboard, a mouse and a touch screen that suits them. The engine reads
    /// no gamepad, joystick, pen or tracked controller, so the tracked device's two actions have no binding.
    /// </summary>
    public sealed class UIActions : HandledActions<IUIActions>
    {
        public UIActions()
            : base("UI")
        {
            // The same keys are bound to Movement in the driving group. Each group makes bindings
            // of its own, so a change to the keys here leaves driving as it was.
            Navigate = Add("Navigate", ActionKind.Value, to => to.OnNavigate, Wasd(), Arrows());
            Submit = Add("Submit", ActionKind.Button, to => to.OnSubmit, Bind("<Keyboard>/enter"));
            Cancel = Add("Cancel", ActionKind.Button, to => to.OnCancel, Bind("<Keyboard>/escape"));
            // These are the paths of the driving group's TouchPosition, and Click has those of
            // TouchPress, so the pointer is bound in both groups.
            Point = Add("Point", ActionKind.Value, to => to.OnPoint, Bind("<Touchscreen>/position", "<Mouse>/position"));
            Click = Add("Click", ActionKind.Button, to => to.OnClick, Bind("<Touchscreen>/Press", "<Mouse>/leftButton"));
            ScrollWheel = Add("ScrollWheel", ActionKind.Value, to => to.OnScrollWheel, Bind("<Mouse>/scroll"));
            MiddleClick = Add("MiddleClick", ActionKind.Button, to => to.OnMiddleClick, Bind("<Mouse>/middleButton"));
            RightClick = Add("RightClick", ActionKind.Button, to => to.OnRightClick, Bind("<Mouse>/rightButton"));
            // With no paths given, the params argument is an empty array. The action is still made
            // and paired with its method, so the property is set and a handler can be joined; it
            // just has no control to set it off.
            TrackedDevicePosition = Add("TrackedDevicePosition", ActionKind.Value, to => to.OnTrackedDevicePosition);
            TrackedDeviceOrientation = Add("TrackedDeviceOrientation", ActionKind.Value, to => to.OnTrackedDeviceOrientation);
        }

        public ControlAction Navigate { get; }

        public ControlAction Submit { get; }

        public ControlAction Cancel { get; }

        public ControlAction Point { get; }

        public ControlAction Click { get; }

        public ControlAction ScrollWheel { get; }

        public ControlAction MiddleClick { get; }

        public ControlAction RightClick { get; }

        public ControlAction TrackedDevicePosition { get; }

        public ControlAction TrackedDeviceOrientation { get; }
    }
}
