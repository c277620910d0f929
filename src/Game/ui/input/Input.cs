/*
 * Forwards touches, keys and mouse axes to the engine's input, and offers the mouse as a made-up
 * touch through SimulateTouchWithMouse. The alias is needed because the class here is itself
 * called Input.
 */
using EngineInput = Zorbel.Engine.Input;

namespace InputWrapper;

/// <summary>The one place through which gestures and hints read touches.</summary>
public static class Input
{
    public static bool touchSupported => true;
    public static int touchCount => EngineInput.TouchCount;
    public static IReadOnlyList<Touch> touches => EngineInput.Touches;
    /// <summary>
    /// The first read in a frame moves the simulator on; it is null while finger 0 is not among the
    /// touches.
    /// </summary>
    public static SimulatedTouch? fakeTouch => SimulateTouchWithMouse.Instance.fakeTouch;

    public static bool IsEditorSimulator() => false;

    public static Touch GetTouch(int index) => EngineInput.GetTouch(index);

    public static bool GetKeyDown(Key key) => EngineInput.WasPressed(key);

    /// <summary>
    /// Names must match exactly, case included; any other throws.
    /// </summary>
    public static float GetAxis(string axisName) =>
        axisName switch
        {
            "Mouse X" => EngineInput.MouseDelta.X,
            "Mouse Y" => EngineInput.MouseDelta.Y,
            "Mouse ScrollWheel" => EngineInput.Wheel.Y,
            _ => throw new ArgumentException($"There is no input axis \"{axisName}\".", nameof(axisName)),
        };
}
