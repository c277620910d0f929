/*
 * Animates a widget's presses, its entrance and its shake. OnPointerDown stores the resting scale
 * to which OnPointerUp returns, so the two belong together. The entrance and the shake take the
 * positions they find as the resting ones and end there, so each has to start from rest. The shake
 * guards itself with a flag and moves two children, not the widget's own node.
 */
namespace Vumo;

public partial class HomeEventBase
{
    private bool _isPlayingLRShakeAnim;
    private Tween? _downTween;
    private Tween? _upTween;
    /// <summary>
    /// The strip scales crowded widgets to 0.9, so a press there goes to 0.81 and back to 0.9, not
    /// to 1.
    /// </summary>
    private float _originScale = 1;

    private int Outwards => IsLeftSide ? -1 : 1;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // In mid-release the scale is not the resting one, and quick taps would shrink the widget for good.
        if (_upTween is { IsActive: true })
            _upTween.Kill();
        else
            _originScale = Node.LocalScale.X;
        _downTween = Node.TweenScale(0.9f * _originScale, 0.1f);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _downTween?.Kill();
        _upTween = Node.TweenScale(_originScale, 0.1f);
    }

    /// <summary>
    /// The strip fades its widgets out before the pass, hence the Faded(1). The height overshoots
    /// by 18 and dips by 16 before it rests, 0.48 seconds after the delay; the turn is inserted at
    /// 0 and does not wait for the delay.
    /// </summary>
    public virtual Tween PlayEnterAnimation(float delay)
    {
        var rest = Node.LocalPosition;
        Node.Faded(1).Rotated(26 * Outwards).LocalPosition = rest.Offset(188 * Outwards, -122, 0);
        return new Sequence(Node)
            .Wait(delay)
            .Append(Node.TweenLocalMoveX(rest.X, 0.24f))
            .Join(Node.TweenLocalMoveY(rest.Y + 18, 0.14f))
            .Append(Node.TweenLocalMoveY(rest.Y - 16, 0.1f))
            .Append(Node.TweenLocalMoveY(rest.Y, 0.14f))
            .Insert(0, Node.TweenAngle(0, 0.64f));
    }

    /// <summary>Rocks "Bg" and "Skeleton" as if struck from the middle of the screen; null while they still rock.</summary>
    public Tween? PlayLRShakeAnimation(SideDirection direction)
    {
        if (_isPlayingLRShakeAnim || Node.Find("Bg") is not { } background || Node.Find("Skeleton") is not { } skeleton)
            return null;

        _isPlayingLRShakeAnim = true;
        var turn = direction == SideDirection.Left ? 1 : -1;
        return new Sequence(Node)
            .Insert(0, Rock(background, turn))
            .Insert(0, Rock(skeleton, turn))
            .Then(() => _isPlayingLRShakeAnim = false);
    }

    /// <summary>
    /// Swings 20 outwards, then 15 past the rest to the other side, and is home at angle 0 after
    /// 0.53 seconds.
    /// </summary>
    private Sequence Rock(Node part, int turn)
    {
        var rest = part.LocalPosition;
        return new Sequence(part)
            .Append(part.TweenLocalMove(rest.Offset(20 * Outwards, 2, 0), 0.13f))
            .Join(part.TweenAngle(8.19f * turn, 0.13f))
            .Append(part.TweenLocalMove(rest.Offset(-15 * Outwards, -1, 0), 0.23f))
            .Join(part.TweenAngle(-9.25f * turn, 0.23f))
            .Append(part.TweenLocalMove(rest, 0.17f))
            .Join(part.TweenAngle(0, 0.17f));
    }
}
