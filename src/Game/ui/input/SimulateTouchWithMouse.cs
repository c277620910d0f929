/*
 * Turns finger 0 and the mouse position into one SimulatedTouch. The first read in a frame works
 * it out from the movement since the previous reading, and later reads in that frame get the
 * stored result.
 */
using EngineInput = Zorbel.Engine.Input;

namespace InputWrapper;

/// <summary>Reads the mouse as a touch, at most once a frame.</summary>
public sealed class SimulateTouchWithMouse
{
    /// <summary>
    /// Compared with a squared length, so it stands for a distance of 0.1: a movement of (0.1, 0.1)
    /// gives 0.02 and counts as Moved, (0.05, 0.05) gives 0.005 and is Stationary.
    /// </summary>
    private const float LeastSquaredMovement = 0.01f;

    /// <summary>
    /// NaN equals nothing, so the first read works out a touch whatever the time is.
    /// </summary>
    private double lastUpdateTime = double.NaN;
    private Vector2 prevMousePos;

    public static SimulateTouchWithMouse Instance => field ??= new SimulateTouchWithMouse();

    public SimulatedTouch? fakeTouch
    {
        get
        {
            // Without this a second reader in the frame would measure no movement and see
            // Stationary.
            if (lastUpdateTime == Time.Now)
                return field;
            lastUpdateTime = Time.Now;
            var movement = EngineInput.MousePosition - prevMousePos;
            // Updated even when there is no touch, so that the next Delta starts from this
            // reading.
            prevMousePos = EngineInput.MousePosition;
            return field = PhaseOf(movement) is { } phase
                ? new SimulatedTouch(phase, prevMousePos, movement, Time.Delta)
                : null;
        }
    }

    /// <summary>
    /// The cast to a nullable phase lets FirstOrDefault give null, not the enum's default value,
    /// when finger 0 is absent.
    /// </summary>
    private static TouchPhase? PhaseOf(Vector2 movement) =>
        EngineInput
            .Touches.Where(touch => touch.FingerId == 0)
            .Select(touch => (TouchPhase?)touch.Phase)
            .FirstOrDefault() switch
        {
            null => null,
            TouchPhase.Began => TouchPhase.Began,
            TouchPhase.Ended or TouchPhase.Cancelled => TouchPhase.Ended,
            _ => movement.LengthSquared() >= LeastSquaredMovement ? TouchPhase.Moved : TouchPhase.Stationary,
        };
}
