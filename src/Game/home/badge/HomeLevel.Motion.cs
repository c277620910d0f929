public sealed partial class HomeLevel
{
    /// <summary>
    /// Nothing here waits for a tween to end: each wait only sets when the next piece starts. After
    /// a win the medal appears at 0.3, hops at 0.6, gets its new ribbon at 1.02 and shines at 1.17.
    /// With nothing played yet it all comes 0.3 sooner. After a loss the lose clip plays and the
    /// number and ribbon stay as they are.
    /// </summary>
    public async Task PlayEnterAnimation(CancellationToken token)
    {
        var outcome = LastOutcome;
        if (outcome != GameStatus.NotPlay)
            await Wait.Seconds(0.3f, token);
        if (outcome == GameStatus.Fail)
            _animation.Play();
        HomeAnimationController.TryAdd(PlayShowAnimation());
        await Wait.Seconds(0.3f, token);

        if (outcome != GameStatus.Fail)
        {
            _skeleton.Play("badge");
            HomeAnimationController.TryAdd(PlayLevelAnimation());
            await Wait.Seconds(0.42f, token);

            // ShowLastLevel switched this label off if nothing had been played.
            _levelText.Node.SetActive(true);
            HomeAnimationController.TryAdd(PlayLevelRankAnimation());
            await Wait.Seconds(0.15f, token);
            PlaySweepAnimation();
        }
        CallEvery(1, 3, PlaySweepAnimation);
    }

    /// <summary>
    /// Starts from the scale of 0.1 and the zero alpha set in OnCreated. The scale rests at 0.9,
    /// not 1.
    /// </summary>
    public Tween PlayShowAnimation() =>
        new Sequence(Node)
            .Wait(0.2f)
            .Append(Node.TweenScale(1.08f, 0.2f))
            .Append(Node.TweenScale(0.9f, 0.1f))
            .Insert(0.1f, _canvasGroup.TweenFade(1, 0.5f));

    /// <summary>The medal hops out of its wreath and back, and its face is blank in between.</summary>
    public Tween PlayLevelAnimation()
    {
        var medal = _skeleton.Node;
        // The number fades out by 0.05 and comes back from 0.5 on. PlayLevelRankAnimation changes
        // it 0.47 after the hop starts, a wait of 0.42 plus its own 0.05, so the swap is not seen.
        // The buzz at 0.5 marks the landing.
        return new Sequence(Node)
            .Append(medal.TweenLocalMoveY(245, 0.05f))
            .Join(_levelNumber.Node.TweenFade(0, 0.05f))
            .Join(_levelText.Node.TweenFade(0, 0.05f))
            .Append(medal.TweenLocalMoveY(308, 0.13f).Eased(Ease.OutCubic))
            .Append(medal.TweenLocalMoveY(243, 0.16f).Eased(Ease.InQuart))
            .Append(medal.TweenLocalMoveY(-26, 0.16f).Eased(Ease.Linear))
            .Append(medal.TweenLocalMoveY(21, 0.15f).Eased(Ease.OutSine))
            .Join(_levelNumber.Node.TweenFade(1, 0.15f))
            .Join(_levelText.Node.TweenFade(1, 0.15f))
            .Append(medal.TweenLocalMoveY(0, 0.13f).Eased(Ease.OutSine))
            .CallAt(0.5f, Managers.Vibration.PlayLight);
    }

    public Tween PlayLevelRankAnimation()
    {
        // Asks the store for the level to be played next, where GetPuzzleRank of this class would
        // step back after a win.
        var rank = Managers.PuzzleStore.GetPuzzleRank(LevelIndex);
        ShowRibbon(rank);

        var ribbon = _ribbon.Node;
        return new Sequence(Node)
            .Append(ribbon.TweenScale(0.8f, 0.08f))
            .Append(ribbon.TweenScale(1.5f, 0.23f))
            .Append(ribbon.TweenScale(0.87f, 0.18f))
            .Append(ribbon.TweenScale(1.07f, 0.13f))
            .Append(ribbon.TweenScale(1, 0.08f))
            .CallAt(0.05f, ShowNextLevel);

        void ShowNextLevel()
        {
            ShowDifficulty(rank);
            SetLevelNumber(LevelIndex + 1);
            ribbon.Require<Particles>("DiffSpark").Play();
        }
    }

    public void PlaySweepAnimation() => _skeleton.Play("sweep");
}
