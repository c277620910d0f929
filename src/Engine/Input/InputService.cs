/*
 * Buffers the wheel notches and keystrokes fed between frames and, in the input stage, publishes
 * them and empties the buffers. Step then advances the finger queues, which yields this frame's
 * touches and the mouse position, and last hands touches and wheel to the router. Routing has to
 * come after the advance because it uses the touches and mouse position just stored. The public
 * lists are cleared and refilled in place, so a caller that keeps one sees it change.
 */
namespace Zorbel.Engine;

/// <summary>Turns what the host fed since the last frame into this frame's input, and routes it to the canvases.</summary>
internal sealed class InputService : EngineService
{
    /// <summary>Ten seconds of steps.</summary>
    public const int FramesBeforeLeftAlone = 600;

    /// <summary>
    /// Finger 0 exists from the start and others are only appended, so index 0 stays the finger
    /// that the mouse position is read from.
    /// </summary>
    private readonly List<FingerQueue> _fingers = [new FingerQueue(0)];
    private readonly List<Keystroke> _fedKeystrokes = [];
    private Vector2 _fedWheel;

    public List<Touch> Touches { get; } = [];
    public List<Keystroke> Keystrokes { get; } = [];
    public PointerRouter Router { get; } = new();
    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public Vector2 Wheel { get; private set; }
    public int FramesWithoutInput { get; private set; }

    public FingerQueue FingerOf(int id)
    {
        foreach (var finger in _fingers)
            if (finger.Id == id)
                return finger;
        _fingers.Add(new FingerQueue(id));
        return _fingers[^1];
    }

    public void CancelTouches() => _fingers.ForEach(finger => finger.Cancel());

    public void AddWheel(Vector2 notches) => _fedWheel += notches;

    public void AddKeystroke(Keystroke stroke) => _fedKeystrokes.Add(stroke);

    protected internal override void Step(FrameStage stage)
    {
        if (stage != FrameStage.Input)
            return;

        Keystrokes.Clear();
        Keystrokes.AddRange(_fedKeystrokes);
        _fedKeystrokes.Clear();
        (Wheel, _fedWheel) = (_fedWheel, Vector2.Zero);
        AdvanceFingers();
        var isAttended =
            Touches.Count > 0 || Keystrokes.Count > 0 || Wheel != Vector2.Zero || MouseDelta != Vector2.Zero;
        // A finger still held keeps its entry in Touches, so the count stays at 0 even while it
        // rests.
        FramesWithoutInput = isAttended ? 0 : FramesWithoutInput + 1;

        foreach (var touch in Touches)
            Router.Route(touch);
        if (Wheel != Vector2.Zero)
            PointerRouter.RouteWheel(MousePosition, Wheel);
    }

    private void AdvanceFingers()
    {
        // An ended touch stays listed for the frame that reports it and goes here, one step later.
        Touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        foreach (var finger in _fingers)
            if (finger.Advance() is { } touch)
                Store(touch);

        // The delta needs the previous position, so it is taken before that is overwritten.
        MouseDelta = _fingers[0].Position - MousePosition;
        MousePosition = _fingers[0].Position;
    }

    private void Store(Touch touch)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].FingerId != touch.FingerId)
                continue;
            Touches[i] = touch;
            return;
        }
        Touches.Add(touch);
    }
}
