namespace Zorbel.Engine;

/// <summary>Spreads one finger's events over frames, so that each frame sees exactly one phase.</summary>
internal sealed class FingerQueue(int id)
{
    private readonly List<(TouchPhase Phase, Vector2 Position)> _pending = [];
    private bool _willBeDown;
    private bool _isDown;

    public int Id => id;

    public Vector2 Position { get; private set; }

    public void Press(Vector2 position)
    {
        if (_willBeDown)
            return;
        _willBeDown = true;
        // Hovering on the way to a press is of no interest and must not delay it.
        DropTrailingMove();
        _pending.Add((TouchPhase.Began, position));
    }

    public void Move(Vector2 position)
    {
        DropTrailingMove();
        _pending.Add((TouchPhase.Moved, position));
    }

    public void Release(Vector2 position) => Lift(TouchPhase.Ended, position);

    public void Cancel() => Lift(TouchPhase.Cancelled, Position);

    /// <summary>This frame's touch, or null while the finger is up.</summary>
    public Touch? Advance()
    {
        var (phase, position) = (TouchPhase.Stationary, Position);
        if (_pending.Count > 0)
        {
            (phase, position) = _pending[0];
            _pending.RemoveAt(0);
        }

        var delta = phase == TouchPhase.Began ? Vector2.Zero : position - Position;
        Position = position;
        if (phase == TouchPhase.Moved && delta == Vector2.Zero)
            phase = TouchPhase.Stationary;

        if (!_isDown && phase != TouchPhase.Began)
            return null;
        _isDown = phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
        return new Touch(id, phase, position, delta);
    }

    private void Lift(TouchPhase phase, Vector2 position)
    {
        if (!_willBeDown)
            return;
        _willBeDown = false;
        _pending.Add((phase, position));
    }

    private void DropTrailingMove()
    {
        if (_pending is [.., (TouchPhase.Moved, _)])
            _pending.RemoveAt(_pending.Count - 1);
    }
}
