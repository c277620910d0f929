public sealed partial class EndlessBundleCell
{
    private const float SlideDistance = 250;
    private const float Overshoot = 4;

    private Tween? _breathing;

    /// <summary>Puts a check mark in the place of the button.</summary>
    public async Task PlayGetRewardsAnim()
    {
        _breathing?.Kill();
        _ = _buyBtn.Node.TweenScale(0, 0.17f);
        await Wait.Seconds(0.13f, Lifetime);

        _ = _tickNode.TweenScale(1.3f, 0.17f);
        await Wait.Seconds(0.17f, Lifetime);

        _spark.Play();
        _ = _tickNode.TweenScale(1, 0.13f);
        await Wait.Seconds(0.3f, Lifetime);
        _spark.Node.Destroy();
    }

    public void MoveOut()
    {
        Node.TweenLocalMoveX(Node.LocalPosition.X - SlideDistance, 0.33f);
        Node.TweenScale(0, 0.33f).Then(Node.Destroy);
    }

    /// <summary>Moves to a place in the row, and unlocks if that is the first.</summary>
    public async Task RefreshNewPos(int index, Vector2 newLocalPos)
    {
        var target = new Vector3(newLocalPos, 0);
        if (index == EndlessDialog.SHOW_MAX_COUNT - 1)
            SlideIn(target);
        else if (index != _posIndex)
            Advance(target, new(Vector2.Normalize(newLocalPos - _localPos), 0));
        else
            return;

        (_posIndex, _localPos) = (index, newLocalPos);
        await Wait.Seconds(0.55f, Lifetime);
        if (IsCurrent)
            await Unlock();
        _buyBtn.Enabled = IsCurrent;
    }

    private void SlideIn(Vector3 target)
    {
        Node.LocalPosition = target.Offset(SlideDistance, 0, 0);
        new Sequence(Node)
            .Append(Node.TweenLocalMove(target, 0.33f))
            .Join(Node.TweenScale(1.03f, 0.33f))
            .Append(Node.TweenScale(1, 0.2f));
    }

    private void Advance(Vector3 target, Vector3 direction) =>
        new Sequence(Node)
            .Append(Node.TweenLocalMove(target + direction * Overshoot, 0.33f))
            .Append(Node.TweenLocalMove(target, 0.2f));

    private async Task Unlock()
    {
        Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(EndlessSounds.Unlock));
        _lockSkeleton.Node.SetParent(Utils.GetCurrentUiCanvas()!, keepWorld: true);
        _lockSkeleton.EventFired += happening =>
        {
            if (happening.Name == "discolour")
                _bgSelectedCanvasGroup.TweenFade(1, 0.1f);
        };
        _lockSkeleton.Play("open");
        await Wait.Seconds(1.2f, Lifetime);

        _lockSkeleton.Node.Destroy();
        StartBreathing();
    }

    private void StartBreathing() =>
        _breathing = new Sequence(Node)
            .Append(_buyBtn.Node.TweenScale(1.03f, 0.67f))
            .Append(_buyBtn.Node.TweenScale(1, 0.67f))
            .Forever();
}
