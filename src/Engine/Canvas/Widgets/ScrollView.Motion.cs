/*
 * Moves the content from frame to frame. The drag handlers place it under the finger at once,
 * while the wheel only adds to a travel still owed. Move, run in each late frame, then picks one
 * motion in order of precedence: measuring a dragging finger's speed, returning from beyond an
 * end, following the wheel, or coasting. These share Velocity and the owed travel, so starting a
 * drag clears both.
 */
namespace Zorbel.Engine;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.12f;
    private const float RestingSpeed = 4;
    private const float SpringRate = 16;
    private const float BandStiffness = 0.5f;
    private const float WheelStep = 130;
    private const float WheelRate = 18;
    private const float Settled = 0.05f;

    private Grip? _drag;
    private float _lastPosition;
    private float _wheelTravel;

    bool IDragHandler.WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        // An exactly diagonal move goes to the vertical view, so of two nested views with crossed
        // axes just one wants it.
        return Axis == Axis.Horizontal ? travel.X > travel.Y : travel.Y >= travel.X;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        // Measured from where the finger went down, so travel made before the drag began still
        // counts: pressed at 100 with the content at 40, the offset is -60, and a finger at 130
        // wants 70.
        _drag = new Grip(pointer.FingerId, Position - AlongViewport(pointer.PressPosition));
        _lastPosition = Position;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_drag is not { } grip || grip.Finger != pointer.FingerId)
            return;
        var wanted = grip.Offset + AlongViewport(pointer.Position);
        var excess = Excess(wanted);
        // With limits of 0 and 200, a viewport of 300 and 230 wanted, a clamped view stops at 200
        // and an elastic one at about 214.3.
        Position = wanted - excess + (Edge == ScrollEdge.Elastic ? Stretch(excess) : 0);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        // Velocity keeps the speed last measured, with which the next Move coasts or springs back.
        if (_drag?.Finger == pointer.FingerId)
            _drag = null;
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        if (!TakesWheel || Range <= 0)
            return false;
        Velocity = 0;
        // One notch away from the player adds -130, towards the top end; quick notches add up.
        _wheelTravel += Axis == Axis.Vertical ? -notches.Y * WheelStep : (notches.Y - notches.X) * WheelStep;
        return true;
    }

    private void Move(float seconds)
    {
        // MeasureSpeed divides by this time.
        if (seconds <= 0)
            return;
        // Content that has just grown may only seem to be past its end.
        if (Excess(Position) != 0)
            Layouts.RebuildStale();

        if (IsDragging)
            MeasureSpeed(seconds);
        else if (Math.Abs(Excess(Position)) > Settled)
            ReturnToEdge(seconds);
        else if (_wheelTravel != 0)
            FollowWheel(seconds);
        else if (Velocity != 0)
            Coast(seconds);
    }

    private void MeasureSpeed(float seconds)
    {
        // Smoothed over a few frames, so that a finger which stops before it lifts throws nothing.
        Velocity = Inertia ? float.Lerp(Velocity, (Position - _lastPosition) / seconds, 0.35f) : 0;
        _lastPosition = Position;
    }

    private void ReturnToEdge(float seconds)
    {
        var excess = Excess(Position);
        _wheelTravel = 0;
        // A critically damped spring, solved exactly.
        var decay = Edge == ScrollEdge.Elastic ? MathF.Exp(-SpringRate * seconds) : 0;
        // From 30 beyond the end, at rest, a frame of 1/60 second gives a push of 8 and a decay of
        // 0.766, leaving 29.1. Unless the edge is elastic, decay is 0 and the content lands on the
        // end at once.
        var push = (Velocity + SpringRate * excess) * seconds;
        var left = (excess + push) * decay;
        Velocity = (Velocity - SpringRate * push) * decay;
        if (Math.Abs(left) <= Settled)
            (left, Velocity) = (0, 0);
        Position += left - excess;
    }

    private void FollowWheel(float seconds)
    {
        var step = Math.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * (1 - MathF.Exp(-WheelRate * seconds));
        var excess = Excess(Position + step);
        // At an end the rest of the travel is dropped, or it would go on pressing against it.
        _wheelTravel = excess == 0 ? _wheelTravel - step : 0;
        Position += step - excess;
    }

    private void Coast(float seconds)
    {
        // The power makes the loss independent of the frame rate: 1000 units a second become 120
        // after one second.
        Velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);
        if (Math.Abs(Velocity) < RestingSpeed || IsTouched())
            Velocity = 0;
        Position += Velocity * seconds;
        if (Edge == ScrollEdge.Clamped && Excess(Position) != 0)
            ReturnToEdge(seconds);
    }

    /// <summary>A finger put on a coasting list catches it.</summary>
    private bool IsTouched() =>
        Input.TouchCount > 0
        && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch
        && Viewport.ContainsScreenPoint(touch.Position);

    /// <summary>How far a position lies beyond the nearer end.</summary>
    private float Excess(float position)
    {
        var (min, max) = Limits;
        return Edge == ScrollEdge.Free ? 0 : position - Math.Clamp(position, min, max);
    }

    /// <summary>The part of an overshoot that is shown: it grows ever more slowly, like a rubber band.</summary>
    private float Stretch(float excess) =>
        excess * BandStiffness / (1 + Math.Abs(excess) * BandStiffness / Math.Max(1, Viewport.Size.Along(Axis)));

    private float AlongViewport(Vector2 screenPoint) => Viewport.ScreenToLocal(screenPoint).Along(Axis);

    private readonly record struct Grip(int Finger, float Offset);
}
