using Vumo;

// Opening boxes, collecting everything after the end, and the tips of the boxes.
public sealed partial class TeamGoalDetailDialogContent
{
    private const float BetweenBoxes = 0.3f;

    /// <summary>A box's open button; after the end any of them collects everything.</summary>
    private void OnClickBoxOpenButton(int index)
    {
        if (Goal.IsFinished())
        {
            ClaimAllRewards().Forget();
            return;
        }
        if (Goal.CanOpenBox(index))
            OpenBox(index).Forget();
    }

    /// <summary>Asks the server for the box; what it pays is credited and marked as its answer comes, then shown.</summary>
    private async Task OpenBox(int index)
    {
        EnableButtons(false);
        var paid = await Goal.ClaimTeamGoalBox(index);
        if (IsDestroyed)
            return;
        UpdateProgress();
        if (!paid.Answered)
            ShowClaimFailedToast();
        if (paid.Boxes.Contains(index))
            ClaimRewards(index, paid.Rewards, Lifetime, () => EnableButtons(true)).Forget();
        else
            EnableButtons(true);
    }

    private void OnClickClaimButton() => ClaimAllRewards().Forget();

    /// <summary>Asks for every reached box and the rank reward at once, then shows each box opening and the prize.</summary>
    private async Task ClaimAllRewards()
    {
        EnableButtons(false);
        var paid = await Goal.ClaimAllRewards();
        if (IsDestroyed)
            return;
        if (!paid.Answered)
        {
            // Nothing is lost: the claim goes out again with the next tap, or at the next start.
            ShowClaimFailedToast();
            UpdateProgress();
            EnableButtons(true);
            return;
        }

        foreach (var box in _boxes.Where(box => paid.Boxes.Contains(box.Index)))
        {
            box.UpdateState();
            await ClaimRewards(box.Index, Goal.GetTeamGoalBox(box.Index)!.Rewards, Lifetime, null);
            await Wait.Seconds(BetweenBoxes, Lifetime);
        }
        if (Goal.GetRankReward(paid.Place) is { } rank)
        {
            var content = await OpenRewardDialog([rank]);
            await Wait.Until(() => !content.IsAlive(), Lifetime);
        }
        UpdateProgress();
        if (Goal.IsFinished())
        {
            Goal.EndEvent();
            Dismiss(RESULT_CLOSE);
        }
        else
            EnableButtons(true);
    }

    /// <summary>The box leaps into a reward dialog, bounces and bursts open, and its rewards come out of it.</summary>
    private async Task ClaimRewards(
        int boxIdx,
        IReadOnlyList<RewardItem> rewards,
        CancellationToken token,
        Action? callback
    )
    {
        var playing = true;
        var content = await OpenRewardDialog(null);
        content.CreateRewardItems([.. rewards], content.Lifetime, isClaimRewardData: false).Forget();

        // The box itself goes into the dialog and leaves with it.
        var view = _boxes[boxIdx].Box;
        content.PutBehindRewards(view);
        var rig = view.Require<Rig>();
        rig.EventFired += clipEvent =>
        {
            if (clipEvent.Name == "rewards")
                content.PlayRewardShowAnimation(content.Lifetime).Forget();
        };
        content.OnClaimBtnClicked += () =>
        {
            view.TweenScale(0, 0.1f);
            playing = false;
        };
        UiUtils.LocalJumpByParabola(view, Vector3.Zero, 0.4f, jumpHeight: 120, jumpDuration: 0.2f);
        _ = view.TweenScale(1, 0.45f);

        var audio = HomeController.Current.OrNull()?.Audio;
        audio?.PlayBoxJumpOutAudio();
        await PlayClip(rig, "box_jump_down", token);
        await PlayClip(rig, "box_jump_up_and_down", token);
        audio?.PlayBoxOpenAudio();
        await PlayClip(rig, "box_open", token);
        await Wait.Until(() => !playing || !content.IsAlive(), token);
        callback?.Invoke();
    }

    /// <summary>A reward dialog that shows what was paid already; with no items, its caller brings them in.</summary>
    private static async Task<HomeRewardDialogContent> OpenRewardDialog(IReadOnlyList<RewardItem>? items)
    {
        var shell = await Dialog.ShowEmpty(Utils.GetCurrentUiCanvas()!);
        try
        {
            var content = await HomeRewardDialogContent.Show(
                shell.Node,
                items,
                TeamGoalManager.GAIN_WAY,
                isClaimRewardData: false
            );
            content.SetAutoFlyToTarget(false);
            shell.AddDialogContent(content);
            return content;
        }
        catch
        {
            // A shell left without its content would block the home for good.
            shell.Node.Destroy();
            throw;
        }
    }

    private static Task PlayClip(Rig rig, string clip, CancellationToken token) =>
        Wait.Seconds(rig.Play(clip).Clip.Length, token);

    private void EnableButtons(bool enable)
    {
        _closeBtn?.Interactable = enable;
        _claimBtn.Interactable = enable;
    }

    /// <summary>A bubble of what the box holds, pointing at it from the side that keeps it on the screen.</summary>
    private async Task ShowToastAsync(TeamGoalBoxController box)
    {
        if (_toast.IsToastShowing && _toast.DoFadeOut(true) is { } fade)
            await fade.AsyncWaitForCompletion(Lifetime);
        await _toast.SetRewards(Goal.GetTeamGoalBox(box.Index)!.Rewards);
        await Wait.Frame(Lifetime);
        var point = UiUtils.ConvertLocPosToLocPos(box.ToastTf, _toast.Node.Parent!);
        switch (box.Index)
        {
            case 0:
                _toast.SetTopPos(point, CommonToastDirection.Left, 132);
                break;
            case 1:
                _toast.SetTopPos(point, CommonToastDirection.Center, 132);
                break;
            default:
                _toast.SetTopPos(point, CommonToastDirection.Right, 100);
                break;
        }
        _toast.DoScaleInAndOut(true, 3);
    }

    private static void ShowClaimFailedToast() =>
        Vumo_Toast.Show(Utils.GetCurrentUiCanvas()!, StringTables.Kelpo, "Network-Error").Forget();

    private void ShowNoScoreToast() =>
        Vumo_Toast.Show(Utils.GetCurrentUiCanvas()!, StringTables.Default, "TeamGoal-ToastBox").Forget();
}
