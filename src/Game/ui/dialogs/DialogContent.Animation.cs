/*
 * Moves a dialog's content in and out. Dismissing and hiding share Leave and differ only in what
 * follows the motion: the node is destroyed or merely deactivated. Slides are measured from
 * _originPos, which OnStart records.
 */
namespace Vumo;

public partial class DialogContent
{
    private const float FadeDuration = 0.03f;

    private Tween? _hiding;

    public enum EnterAnimType
    {
        None,
        Popup,
        FadeIn,
        SlideFromTop,
        SlideFromBottom,
    }

    public enum ExitAnimType
    {
        None,
        FadeOut,
        SlideToBottom,
    }

    public EnterAnimType EnterAnim { get; set; } = EnterAnimType.Popup;

    /// <summary>How the content leaves, both when it is dismissed and when it is hidden.</summary>
    public ExitAnimType ExitAnim { get; set; } = ExitAnimType.FadeOut;

    /// <summary>
    /// Screen pixels divided by the canvas scale, then halved: a height of 1920 at scale 2 gives
    /// 480.
    /// </summary>
    private float HalfScreen => Screen.Height / _canvas.GetExpandScale() / 2;

    public virtual Tween? PlayEnterAnimation(EnterAnimType kind)
    {
        // A hiding that ended after this would leave the shell empty, with no way out.
        _hiding?.Kill();
        // Hiding leaves the node inactive, so it is woken before its motion starts.
        Node.SetActive(true);
        return kind switch
        {
            EnterAnimType.Popup => PopUp(),
            EnterAnimType.FadeIn => FadeTo(1),
            EnterAnimType.SlideFromTop => SlideIn(HalfScreen),
            EnterAnimType.SlideFromBottom => SlideIn(-HalfScreen),
            _ => null,
        };
    }

    public virtual void PlayExitAnimation() => Leave(then: Node.Destroy);

    public virtual void PlayHideAnimation()
    {
        _hiding?.Kill();
        _hiding = Leave(then: () => Node.SetActive(false));
    }

    private Sequence PopUp()
    {
        var pop = Node.TweenElasticIn();
        return _canvasGroup is null ? pop : pop.Insert(0, _canvasGroup.TweenFade(1, FadeDuration));
    }

    /// <summary>
    /// Without a canvas group the scale stands in for the alpha, so 0 still makes the content
    /// vanish.
    /// </summary>
    private Tween FadeTo(float amount) =>
        _canvasGroup?.TweenFade(amount, FadeDuration) ?? Node.TweenScale(amount, FadeDuration);

    /// <summary>
    /// Starts the offset away, overshoots to 10 below the resting place, rebounds to 4 above and
    /// settles after 0.4 seconds in all.
    /// </summary>
    private Sequence SlideIn(float offset)
    {
        Node.LocalPosition = _originPos.Offset(0, offset, 0);
        return new Sequence(Node)
            .Append(SlideTo(-10, 0.17f, Ease.InOutQuad))
            .Append(SlideTo(4, 0.13f, Ease.InOutQuad))
            .Append(SlideTo(0, 0.1f, Ease.InOutQuad));
    }

    private Tween SlideTo(float offset, float duration, Ease ease) =>
        Node.TweenLocalMoveY(_originPos.Y + offset, duration).Eased(ease);

    private Tween? Leave(Action then)
    {
        Tween? motion = ExitAnim switch
        {
            ExitAnimType.FadeOut => FadeTo(0),
            ExitAnimType.SlideToBottom => new Sequence(Node)
                .Append(SlideTo(78.24f, 0.1f, Ease.OutQuad))
                .Append(SlideTo(-HalfScreen, 0.17f, Ease.InQuad)),
            _ => null,
        };
        // With no exit motion the follow-up runs at once and null is returned; otherwise it waits
        // for the motion's end.
        if (motion is null)
            then();
        return motion?.Then(then);
    }
}
