/*
 * Animates the pass screen from the progress it last showed to the present one. Init loads the
 * table and places the glow, lock line and bar at the old stage; PlayAnim then blocks touches and
 * runs its steps one after another: the VIP unlock, points within a stage, stages of the table,
 * stages past it. The steps compare the pass manager's present values with _initialLastStage,
 * which Init must set first. That field keeps the old stage even after UpdateLastStageAndPoints
 * has stored the new one.
 */
using Vumo;

public sealed partial class PassDetailDialog
{
    /// <summary>Past the table the unlocked area ends this far above the foot of the list, behind the chest.</summary>
    private const float FinalAreaTop = 485;

    /// <summary>The list at the progress the screen last showed.</summary>
    private async Task Init()
    {
        _tableView.DataSource = this;
        _tableView.ReloadData();
        _tableView.ScrollRect.Scrolled += CheckScrollRectElastic;
        // Gives the reloaded table a frame before its cell positions are read and it is scrolled.
        await Wait.Frame(_token);

        var count = Pass.GetNormalStageCount();
        var last = Pass.GetLastUnlockStage();
        _initialLastStage = last;
        if (last < count)
        {
            if (last < 2)
                _tableView.ScrollRect.NormalizedPosition = 1;
            else
                _tableView.JumpToCell((int)PassTableViewSection.Rewards, last);
            // Stage 0 borrows the position of cell 1, so the unlocked area does not start above
            // it.
            var pos = _tableView.GetCellPos((int)PassTableViewSection.Rewards, Math.Max(last, 1));
            PlaceUnlockedArea(pos);
            _passLockLine.Node.AnchoredPosition = _passLockLine.Node.AnchoredPosition with { Y = pos };
            // Positions run downwards from the top as negative numbers, hence the absolute value.
            _rewardsBar.FillAmount = Math.Abs(pos) / ContentHeight;
        }
        else
        {
            _tableView.ScrollRect.NormalizedPosition = 0;
            _passLockLine.Node.SetActive(false);
            PlaceUnlockedArea(-ContentHeight);
            _rewardsBar.FillAmount = 1;
        }
    }

    /// <summary>The glow behind the unlocked rows reaches from above the list's top down to <paramref name="pos"/>.</summary>
    private void PlaceUnlockedArea(float pos)
    {
        _rewardsBg.AnchoredPosition = _rewardsBg.AnchoredPosition with { Y = pos };
        // The extra 200 carries the glow past the top of the list: at a pos of -1000 it is 1200
        // long and ends 200 above.
        _rewardsBg.SetLength(Axis.Vertical, Math.Abs(pos) + 200);
    }

    /// <summary>
    /// The order matters: UpdateProgress compares with the last points shown, which the two
    /// collecting steps overwrite.
    /// </summary>
    private async Task PlayAnim()
    {
        await Wait.Seconds(0.2f, _token);
        SetBlocked(true);
        await PlayUnlockVipAnimIfNeed();
        await UpdateProgress();
        await CollectStarIfNeed();
        await CollectCoinIfNeed();
        SetBlocked(false);
    }

    /// <summary>Points gained inside the stage that was shown; a new stage is the next step's to tell.</summary>
    private async Task UpdateProgress()
    {
        if (Pass.GetCurrentStage() > _initialLastStage || Pass.GetCurrentPoints() <= Pass.GetLastPoints())
            return;
        await FillBar(Pass.GetCurrentPoints(), Ease.InQuart);
    }

    private async Task FillBar(int points, Ease? ease = null)
    {
        PlayLoopExpSound();
        var fill = _starProgressBtn.Bar.IncreaseTo(points, 0.4f);
        if (ease is { } curve)
            _ = fill.Eased(curve);
        await fill.AsyncWaitForCompletion(_token);
        StopLoopExpSound();
    }

    /// <summary>The table's stages reached since the last showing: segment by segment, then the unlocked area grows.</summary>
    private async Task CollectStarIfNeed()
    {
        var totalCount = Pass.GetNormalStageCount();
        var curStage = Pass.GetCurrentStage();
        // Leaves when there is no new stage to tell, or when the last showing was already past the
        // table; CollectCoinIfNeed covers that case.
        if (curStage < 2 || curStage == _initialLastStage || _initialLastStage >= totalCount)
            return;

        // Stops at the end of the table. With 30 stages in it and stage 33 reached, this step
        // tells the way to 30 and the coin step the other three.
        curStage = Math.Min(curStage, totalCount);
        await FillStagesReached(curStage, totalCount);
        await GrowUnlockedArea(curStage, totalCount);
    }

    /// <summary>The star button's bar fills segment by segment up to the stage reached, its number counting up.</summary>
    private async Task FillStagesReached(int curStage, int totalCount)
    {
        var curPoint = Pass.GetCurrentPoints();
        var button = _starProgressBtn;
        var nextStage = _initialLastStage;
        // Going from stage 3 to 5, the bar fills to stage 3's requirement, empties and shows 4,
        // fills to stage 4's, empties and shows 5; the points left over are filled in after the
        // loop.
        for (var step = curStage - _initialLastStage; step > 0 && nextStage < curStage; step--)
        {
            // Stage 0 has no segment of its own to play, so it is passed over without a fill.
            if (nextStage < 1)
            {
                nextStage++;
                continue;
            }
            await FillBar(Pass.GetRequirePoints(nextStage), Ease.InQuart);
            PassScreenSounds.Play(PassScreenSounds.ExpTarget);
            nextStage++;
            button.PlayCollectAnim();
            await Wait.Seconds(0.05f, _token);
            if (nextStage >= curStage)
                FlyTrail();
            await Wait.Seconds(0.05f, _token);
            button.Bar.SetPercent(0, Pass.GetRequirePoints(nextStage));
            // At the end of the table the button changes mode and the leftover fill is skipped;
            // CollectCoinIfNeed goes on from here.
            if (nextStage >= totalCount)
            {
                button.ChangeToFinalMode();
                break;
            }
            button.StageText.Value = $"{nextStage}";
            await Wait.Seconds(0.1f, _token);
        }
        if (nextStage < totalCount)
            await FillBar(curPoint);
    }

    /// <summary>The unlocked area grows down to the stage reached, lighting the stages' numbers, as the list scrolls there.</summary>
    private async Task GrowUnlockedArea(int curStage, int totalCount)
    {
        var pos =
            curStage < totalCount
                ? _tableView.GetCellPos((int)PassTableViewSection.Rewards, curStage)
                : FinalAreaTop - ContentHeight;
        // The full length is set at once. As the pivot is the lower edge, the glow grows upwards
        // for now, and its visible end moves later, when y is tweened.
        _rewardsBg.SetLength(Axis.Vertical, Math.Abs(pos) + 200);
        await _passLockLine.PlayUnlockAnim();
        _passLineParticle.Play();

        var unlockStage = _initialLastStage;
        // Up to stage 1 the threshold is 0.06, then (stage + 1) * 0.03: 0.09 for stage 2, 0.12 for
        // stage 3. When the bar reaches 0.12, the count goes to 4 and stage 3 lights up on the
        // next tween step, so one step raises the count by one at most.
        var changeUiValue = Threshold(unlockStage);
        PlayLoopExpSound();
        _ = Tween
            .Value(
                () => _rewardsBar.FillAmount,
                x =>
                {
                    _rewardsBar.FillAmount = x;
                    foreach (var cell in _passRewardsCells.Where(cell => cell.Stage > 0))
                        if (cell.Stage < unlockStage)
                            cell.ChangeLevelToUnlockStyle();
                        else
                            cell.ChangeLevelToLockStyle();
                    if (x >= changeUiValue)
                        changeUiValue = Threshold(++unlockStage);
                },
                Math.Abs(pos) / ContentHeight,
                1.5f,
                this
            )
            .Eased(Ease.OutSine);
        _ = _rewardsBg.TweenAnchoredY(pos, 1.5f).Eased(Ease.OutSine);
        var scroll = _tableView.ScrollRect;
        // Clamped so that the list does not spring past its ends during the scripted scroll. The
        // scroll lasts 1.7 s, longer than the growth, so elasticity returns after it has been
        // awaited.
        scroll.Edge = ScrollEdge.Clamped;
        var scrollTween =
            curStage == totalCount
                ? _tableView.ScrollToCell((int)PassTableViewSection.FinalBundle, 0, 1.7f)
                : _tableView.ScrollToCell((int)PassTableViewSection.Rewards, curStage, 1.7f);

        // Matches the length of the bar and glow tweens, which are not awaited themselves.
        await Wait.Seconds(1.5f, _token);
        StopLoopExpSound();
        // Stored once the growth has been shown; a screen closed earlier leaves the old values,
        // and the next opening tells the stages again.
        Pass.UpdateLastStageAndPoints();

        _passLockLine.Node.AnchoredPosition = _passLockLine.Node.AnchoredPosition with { Y = pos };
        if (Pass.IsFinalRewardUnlocked())
            _passLockLine.Node.SetActive(false);
        else
        {
            await _passLockLine.PlayLockAnim();
            _passLineParticle.Stop();
        }

        PassScreenSounds.Play(PassScreenSounds.ClaimJump);
        foreach (var cell in _passRewardsCells.Where(cell => Pass.IsStageUnlocked(cell.Stage)))
            cell.ChangeItemToUnlockStyle();
        await scrollTween.AsyncWaitForCompletion(_token);
        scroll.Edge = ScrollEdge.Elastic;
    }

    /// <summary>The share of the list that the rewards bar must reach before a stage's number lights up.</summary>
    private static float Threshold(int unlockStage) => unlockStage > 1 ? (unlockStage + 1) * 0.03f : 0.06f;

    /// <summary>The last segment's spark flies from the star button to the padlock.</summary>
    private void FlyTrail()
    {
        PassScreenSounds.Play(PassScreenSounds.ExpParticleDrop);
        var trail = _starProgressBtn.TrailEffect;
        trail.SetActive(true);
        // The padlock and the trail have different parents, so the target is converted into the
        // trail's own space before the local move.
        var target = UiUtils.ConvertLocPosToLocPos(_passLockLine.LockSkeleton.Node, trail.Parent!);
        trail.TweenLocalMove(target with { Z = -500 }, 0.5f).Eased(Ease.InQuad);
    }

    /// <summary>The stages past the table: once per stage the bar fills, coins fly into the chest and it charges.</summary>
    private async Task CollectCoinIfNeed()
    {
        // Also stores points gained inside a stage, for which the star step returns early. The
        // comparison below still works, as it uses _initialLastStage.
        Pass.UpdateLastStageAndPoints();
        var current = Pass.GetCurrentStage();
        if (current == _initialLastStage || !Pass.IsFinalRewardUnlocked())
            return;

        var count = Pass.GetNormalStageCount();
        var last = _initialLastStage;
        var bundle = _finalBundleCell.OrNull()?.FinalBundleItem;
        // The star step has already told the table's stages, so counting starts at its end. With
        // 30 of them, going from 28 to 32 unlocks the chest and plays two rounds.
        if (current >= count && last < count)
        {
            bundle?.PlayUnlockAnimation();
            last = count;
        }

        var button = _starProgressBtn;
        var totalStage = Pass.GetTotalStageCount();
        var nextStage = last;
        for (var step = current - last; step > 0 && nextStage < totalStage; step--)
        {
            await FillBar(Pass.GetRequirePoints(nextStage), Ease.InQuart);
            PassScreenSounds.Play(PassScreenSounds.ExpTarget);
            nextStage++;
            button.PlayCollectAnim();
            await Wait.Seconds(0.1f, _token);
            if (nextStage < totalStage)
                button.Bar.SetPercent(0, Pass.GetRequirePoints(nextStage));
            else
                button.ChangeToFinishedUI();
            // Checked in each round, since the chest's cell can be missing or vanish during the
            // waits; the bar then fills without coins. The flight is not awaited, and the fixed
            // pause below separates it from the charging.
            if (bundle.IsAlive())
                button.PlayCollectCoinAnim(Node, UiUtils.ConvertLocPosToLocPos(bundle.CoinEndTf, Node)).Forget();
            button.StageText.Value = $"{nextStage}";
            await Wait.Seconds(0.35f, _token);
            bundle?.Charging();
            await Wait.Seconds(0.41f, _token);
        }
        // The points left over go into the next stage's bar; after the last stage there is none to
        // fill.
        if (nextStage < totalStage)
            await FillBar(Pass.GetCurrentPoints());
    }
}
