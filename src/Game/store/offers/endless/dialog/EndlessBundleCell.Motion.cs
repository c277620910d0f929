public sealed partial class EndlessBundleCell
{
    private const float SlideDistance = 250;
    private const float Overshoot = 4;

    /// <summary>
    /// The endless breathing of the button, kept so that it can be stopped before something else
    /// scales the button.
    /// </summary>
    private Tween? _sequence;

    private static SoundClip UnlockClip => Assets.Get<SoundClip>(EndlessSounds.Unlock);

    /// <summary>Puts a check mark in the place of the button.</summary>
    public async Task PlayGetRewardsAnim()
    {
        // The loop drives the same scale and would fight the shrinking below.
        _sequence?.Kill();
        _ = _buyBtn.Node.TweenScale(0, 0.17f);
        // Ends 0.04 s before the button is gone, so that the tick grows out of it.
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
        // A cell that keeps its place has nothing to do, except the new last one: Init already
        // gave it that place, but it still has to slide in.
        if (index == _posIndex && !_isLast)
            return;

        _posIndex = index;
        var target = new Vector3(newLocalPos, 0);
        if (_isLast)
            SlideIn(target);
        else
            Advance(target, new(Vector2.Normalize(newLocalPos - _localPos), 0));
        // Stored only now, because Advance takes its direction from the old position.
        _localPos = newLocalPos;

        // Both moves last 0.33 + 0.2 = 0.53 s, so the cell has come to rest before its lock opens.
        await Wait.Seconds(0.55f, Lifetime);
        if (_isSelected)
            await Unlock();
        // Comes after Unlock, so the new head takes no tap until its lock is gone.
        _buyBtn.Enabled = _isSelected;
    }

    private void SlideIn(Vector3 target)
    {
        // The dialog has set the scale of a new cell to 0, so it grows while it slides in from the
        // right.
        Node.LocalPosition = target.Offset(SlideDistance, 0, 0);
        new Sequence(Node)
            .Append(Node.TweenLocalMove(target, 0.33f))
            .Join(Node.TweenScale(1.03f, 0.33f))
            .Append(Node.TweenScale(1, 0.2f));
    }

    /// <summary>
    /// Runs 4 units too far and settles back. From (190, 0) to (190, 284) the direction is (0, 1),
    /// so the cell peaks at y = 288.
    /// </summary>
    private void Advance(Vector3 target, Vector3 direction) =>
        new Sequence(Node)
            .Append(Node.TweenLocalMove(target + direction * Overshoot, 0.33f))
            .Append(Node.TweenLocalMove(target, 0.2f));

    private async Task Unlock()
    {
        Managers.Audio.PlayOneShot(UnlockClip);
        // Keeping the world position stops the lock from jumping when its parent changes.
        _lockSkeleton.Node.SetParent(Utils.GetCurrentUiCanvas()!, keepWorld: true);
        _lockSkeleton.EventFired += happening =>
        {
            if (happening.Name == "discolour")
                _bgSelectedCanvasGroup.TweenFade(1, 0.1f);
        };
        _lockSkeleton.Play("open");
        await Wait.Seconds(1.2f, Lifetime);

        _lockSkeleton.Node.Destroy();
        RefreshBtnBreathState();
    }

    private void RefreshBtnBreathState()
    {
        // Without this, a second call would leave two loops on one button.
        _sequence?.Kill();
        if (_isSelected)
            _sequence = new Sequence(Node)
                .Append(_buyBtn.Node.TweenScale(1.03f, 0.67f))
                .Append(_buyBtn.Node.TweenScale(1, 0.67f))
                .Forever();
    }
}
