public sealed partial class FailDialogContent
{
    private const int StageTotalCount = 3;

    private LossPages _pages = null!;
    private FailDialogStage _stage;

    /// <summary>The page on show; its number is reported to analytics.</summary>
    public enum FailDialogStage
    {
        None = 0,
        ShowReason = 1,
        ShowLoseLava = 2,
        ShowLoseStreak = 3,
        ShowLoseHeart = 4,
        ShowLoseFlower = 5,
        End = 6,
    }

    public static FailDialogStage StageAfter(FailDialogStage stage, int shownCount, LossStakes stakes) =>
        stage switch
        {
            _ when shownCount >= StageTotalCount => FailDialogStage.End,
            < FailDialogStage.ShowLoseLava when stakes.LavaRace => FailDialogStage.ShowLoseLava,
            < FailDialogStage.ShowLoseStreak when stakes.WinStreak => FailDialogStage.ShowLoseStreak,
            < FailDialogStage.ShowLoseHeart => FailDialogStage.ShowLoseHeart,
            < FailDialogStage.ShowLoseFlower when stakes.FlowerStreak => FailDialogStage.ShowLoseFlower,
            _ => FailDialogStage.End,
        };

    public override void OnClickCloseButton()
    {
        if (_isReviveBought)
            return;
        LogChoice("Fail_dialog_close");
        NextStage();
    }

    private void NextStage()
    {
        var next = StageAfter(_stage, _pages.ShownCount, LossStakes.Current);
        if (next == FailDialogStage.End)
            Dismiss(RESULT_CLOSE);
        else
            ShowStageContainer(next).Forget();
    }

    private async Task ShowStageContainer(FailDialogStage stage)
    {
        _stage = stage;
        EnableButton(false);
        await _pages.Show(
            stage switch
            {
                FailDialogStage.ShowLoseLava => LossPages.LOSE_LAVA_CONTAINER,
                FailDialogStage.ShowLoseStreak => LossPages.LOSE_STREAK_CONTAINER,
                FailDialogStage.ShowLoseHeart => LossPages.LOSE_HEART_CONTAINER,
                FailDialogStage.ShowLoseFlower => LossPages.LOSE_FLOWER_RUSH_CONTAINER,
                _ when _failReason == FailReason.TimeIsUp => LossPages.ADD_TIME_CONTAINER,
                _ => LossPages.CLEAR_BAR_CONTAINER,
            }
        );
        EnableButton(!HasResult);
    }
}
