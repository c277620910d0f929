public sealed partial class FailDialogContent
{
    /// <summary>The reason's page and two stakes at most.</summary>
    private const int StageTotalCount = 3;

    private LossPages _pages = null!;

    /// <summary>The number of the page on show, which is reported to analytics.</summary>
    private int _stage;

    /// <summary>The stake whose page follows the one on show, or null when the dialog ends.</summary>
    public static LossStake? StageAfter(int stage, int shownCount, LossStakes stakes) =>
        stakes.After(stage, shownCount, StageTotalCount);

    public override void OnClickCloseButton()
    {
        if (_isReviveBought)
            return;
        LogChoice("Fail_dialog_close");
        NextStage();
    }

    private void NextStage()
    {
        if (StageAfter(_stage, _pages.ShownCount, LossStakes.Current) is { } next)
            ShowStage(next.Stage, next.Page).Forget();
        else
            Dismiss(RESULT_CLOSE);
    }

    private Task ShowReason() =>
        ShowStage(
            LossStakes.REASON_STAGE,
            _failReason == FailReason.TimeIsUp ? LossPages.ADD_TIME_CONTAINER : LossPages.CLEAR_BAR_CONTAINER
        );

    private async Task ShowStage(int stage, string page)
    {
        _stage = stage;
        EnableButton(false);
        await _pages.Show(page);
        EnableButton(!HasResult);
    }
}
