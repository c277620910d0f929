public sealed partial class HomeEventPass
{
    /// <summary>Moves the stars of the wins since the last visit into the season, with a star for each.</summary>
    public override async Task PlayAddAnimation()
    {
        var points = Pass.LastCollectPoints;
        if (points < 1 || Pass.IsLocked() || _isAdded)
            return;
        _isAdded = true;

        // In one frame, so that a kill at any moment of the show counts the stars exactly once.
        var oldStage = Pass.GetCurrentStage();
        Pass.AddPoint(points);
        Pass.LastCollectPoints = 0;
        var newStage = Pass.GetCurrentStage();

        var target = newStage > oldStage ? 100 : Pass.GetCurrentStageProgress();
        var stars = _addSkeleton;
        stars.Node.SetActive(true);
        stars.EventFired += OnAddAnimationEvent;
        HomeAnimationController.TryAdd(stars);
        await stars.Play($"star_{Math.Min(points, 3)}").AsyncWaitForCompletion(Lifetime);
        stars.Node.Destroy();

        UpdateProgress(target, animated: true);
        UpdateNotifyCount();
        if (newStage <= oldStage)
            return;

        var lastStage = Pass.GetNormalStageCount();
        if (newStage > lastStage)
        {
            _claimBgGo.SetActive(false);
            SetTimerActive(true);
            return;
        }
        if (newStage == lastStage)
            await ShowDetailDialog();
        if (Pass.IsFinished())
            return;
        _claimBgGo.SetActive(true);
        SetTimerActive(false);
    }

    private void OnAddAnimationEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == "effect")
        {
            PlayIdleAnimation();
            PlayLRShakeAnimation(Direction);
            HomeController.Current?.Audio.PlayStarAudio();
        }
        Managers.Vibration.PlayLight();
        PlaySparkParticle(Node, Vector3.Zero).Forget();
    }
}
