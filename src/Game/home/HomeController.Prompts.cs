/*
 * Holds the prompts that the home intro shows one after another. PlayIntro awaits them in turn:
 * the update prompt and push guide first, then, once no panel is showing, the events, the profile
 * tutorial and the team invitation. Each method returns at once if its prompt isn't due, and
 * otherwise holds the intro until it is done.
 */
using Vumo;
using Vumo.Team;

public sealed partial class HomeController
{
    private Task ShowUpdatePrompt()
    {
        var isOver = false;
        // The intro goes on only after this callback has run, so it has to be called even when
        // there is no dialog to show.
        Managers.Updates.ShowDialogIfNeed(() => isOver = true);
        return Wait.Until(() => isOver, Lifetime);
    }

    private async Task CheckPush()
    {
        if (PushGuideSchedule.IsDueNow() && GameController.LastGameStatus == GameStatus.Win)
            await (await PushGuideDialog.Show(UiCanvas)).GetResult();
    }

    private async Task StartEventAsync()
    {
        // The order matters: the parts play first, then the strip's plus-ones, the milestone offer
        // and the strip's popups, and AfterPopups runs once those are closed.
        foreach (var (part, node) in _parts)
            await part.Play(node);
        await _eventController.PlayAddAnimation();
        await ShowMilestoneDailog();
        await _eventController.ShowPopupDialog();
        foreach (var (part, node) in _parts)
            await part.AfterPopups(UiCanvas, node);
    }

    private async Task ShowMilestoneDailog()
    {
        var period = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.IAP_MILESTONE_LEVEL_CONDITION);
        // With a period of 50, level index 100 qualifies and 101 does not. A period of 0 or less
        // turns the offer off and must be tested first, as the remainder would divide by zero.
        if (period <= 0 || LevelIndex % period != 0 || LevelIndex == Managers.UserData.LastShowMilestoneLevel)
            return;

        // Noted before the dialog opens, so the offer isn't repeated for this level even if the
        // player leaves in the middle.
        Managers.UserData.LastShowMilestoneLevel = LevelIndex;
        await (await MilestoneDialogContent.Show(UiCanvas, ProductIds.MilestonePack)).GetResult();
        await Managers.Iap.UntilRewardsTaken(Lifetime);
    }

    private async Task ShowProfileTutorial()
    {
        if (LevelIndex < UserDataManager.PROFILE_TUTORIAL_LV_INDEX || !ProfileTutorial.ShouldShow())
            return;

        _isAvatarTutorial = true;
        var tutorial = await ProfileTutorial.Show(UiCanvas);
        tutorial.Init(_playerAvatar);
        var finger = await Finger.Show(tutorial.Node);
        var avatar = _playerAvatar.Node.LocalPosition;
        finger.ShowFinger(new Vector2(avatar.X + 10, avatar.Y - 20));

        // PlayIntro has turned taps off, so the avatar alone is enabled for the tutorial. It is
        // disabled again afterwards, and FinishIntro enables everything.
        _playerAvatar.EnableButton(true);
        await Wait.While(() => _isAvatarTutorial, Lifetime);
        _playerAvatar.EnableButton(false);
    }

    private async Task ShowTeamInvitation()
    {
        var teams = Managers.Team;
        if (!Managers.UserData.IsFirstShowTeamJoin || teams.GetMyTeam() is not null || !teams.IsUnlocked())
            return;

        var dialog = await JoinTeamDialog.Show(UiCanvas, JoinTeamDialogContent.From.TeamOpenGuide);
        // Cleared only after the dialog has loaded, so a failed load leaves the invitation for
        // another visit.
        Managers.UserData.IsFirstShowTeamJoin = false;
        await dialog.GetResult();
    }
}
