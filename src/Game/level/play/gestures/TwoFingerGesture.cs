/// <summary>A gesture that follows the line from the first finger to the second.</summary>
public abstract class TwoFingerGesture() : Gesture(fingers: 2)
{
    private Vector2 _lastSpan;

    protected sealed override void Follow(Node camera)
    {
        var (first, second) = (Input.GetTouch(0), Input.GetTouch(1));
        var span = second.Position - first.Position;
        if (second.Phase != TouchPhase.Began && (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved))
            OnSpanChanged(_lastSpan, span, camera);
        _lastSpan = span;
    }

    protected abstract void OnSpanChanged(Vector2 before, Vector2 now, Node camera);
}
