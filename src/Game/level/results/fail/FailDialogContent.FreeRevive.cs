/*
 * Runs the free revive, given for a first loss by lack of space or of time. ProcessTutorial clears
 * away the other buttons, points at the full tray or at the timer, and then brings a finger to the
 * free button. A press on that button undoes the staging and dismisses the dialog with the revive
 * result, which FailDialog waits for.
 */
using Vumo;

public sealed partial class FailDialogContent
{
    private Node _tutorialContainer = null!;
    private Node _addTimetutorial = null!;
    private Node _noSpaceTutorial = null!;
    private Node _timeLight = null!;
    private Finger? _finger;
    private bool _isFirstNoSpace;
    private bool _isFirstNoTime;

    /// <summary>Points out what went wrong, and leaves the free revive as the only way on.</summary>
    private async Task ProcessTutorial()
    {
        foreach (var button in new[] { _closeBtn!, _playBtn, _rvBtn })
            button.Node.SetActive(false);
        // There is nothing to pay.
        HudController.Current?.RestoreCoinHud();
        _tutorialContainer.SetActive(true);
        _addTimetutorial.SetActive(_isFirstNoTime);

        if (_isFirstNoSpace)
        {
            // Moves the tray out of its canvas; OnClickFreeButton must put it back before the
            // dialog goes.
            _gameController.GameBoard.HighlightBoardGoods(true);
            await Wait.Seconds(0.4f, Lifetime);
            // Placed only now, 148 below the tray's centre, which is why the bubble starts hidden.
            _noSpaceTutorial.SetY(_gameController.GameBoard.Node.ScreenCenter().Y - 148);
            _noSpaceTutorial.SetActive(true);
        }
        else
        {
            await Wait.Seconds(0.4f, Lifetime);
            _timeLight.LocalPosition = UiUtils.ConvertLocPosToLocPos(
                GameHud.Current!.GetGameTimeRect(),
                _tutorialContainer
            );
            _timeLight.SetActive(true);
        }
        await Wait.Seconds(0.2f, Lifetime);

        _finger = await Finger.Show(_freeButton.Node);
        _finger.ShowFinger(new Vector2(122, 0));
        // Moved under the container without a jump, so that hiding the container hides the finger
        // as well.
        _finger.Node.Rotated(-15).SetParent(_tutorialContainer, keepWorld: true);
    }

    private void OnClickFreeButton()
    {
        // The button can be pressed before the finger has come, and then there is none to hide.
        _finger?.HideFinger();
        _tutorialContainer.SetActive(false);
        if (_isFirstNoSpace)
            _gameController.GameBoard.HighlightBoardGoods(false);
        Dismiss(RESULT_FAIL_REVIVE);
    }
}
