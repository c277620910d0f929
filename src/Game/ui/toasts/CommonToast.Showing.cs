/*
 * Shows and hides the bubble through tweens of its alpha and scale. Each animation enters through
 * BeginAnim, which takes _isDoingAnim, and gives it back in EndAnim when the tween is done.
 * IsToastShowing changes at the start of an animation, not at its end.
 */
namespace Vumo;

// A request that arrives while the bubble is appearing or hiding is dropped.
public sealed partial class CommonToast
{
    private bool _isDoingAnim;
    private Routine? _autoHide;

    public bool IsToastShowing { get; private set; }

    public void DoFadeIn()
    {
        if (!BeginAnim(showing: true))
            return;
        _canvasGroup.Alpha = 0;
        _canvasGroup.TweenFade(1, 0.2f).Then(EndAnim);
    }

    public void DoScaleIn()
    {
        if (!BeginAnim(showing: true))
            return;
        // The bubble is created, and left by a fade-out, at alpha 0, so scaling alone would show
        // nothing.
        _canvasGroup.Alpha = 1;
        Node.LocalScale = new(0.66f, 0.64f, 1);
        new Sequence(Node).Append(Node.TweenScale(1.02f, 1.04f, 0.1f)).Append(Node.TweenScale(1, 0.17f)).Then(EndAnim);
    }

    /// <returns>The fade, or null when the request is dropped.</returns>
    public Tween? DoFadeOut(bool isClear)
    {
        if (!this.IsAlive() || !BeginAnim(showing: false))
            return null;
        if (isClear)
            ClearRewardItems();
        // Otherwise a pending timer could hide a later showing.
        _autoHide?.Stop();
        return _canvasGroup.TweenFade(0, 0.02f).Then(EndAnim);
    }

    public void DoFadeInAndOut(bool isClear, float interval)
    {
        DoFadeIn();
        HideAfter(interval, isClear);
    }

    public void DoScaleInAndOut(bool isClear, float interval)
    {
        DoScaleIn();
        HideAfter(interval, isClear);
    }

    /// <summary>
    /// Counts from the start of the appearance, so the delay must outlast it (0.2 for the fade,
    /// 0.27 for the scale).
    /// </summary>
    private void HideAfter(float seconds, bool isClear)
    {
        _autoHide?.Stop();
        _autoHide = CallAfter(seconds, () => DoFadeOut(isClear));
    }

    private bool BeginAnim(bool showing)
    {
        if (_isDoingAnim)
            return false;
        (_isDoingAnim, IsToastShowing) = (true, showing);
        return true;
    }

    private void EndAnim() => _isDoingAnim = false;
}
