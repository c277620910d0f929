/*
 * Walks a new player through the rocket, the clock and the win streak when the dialog opens.
 * ProcessTutorial checks each lesson in turn and hands it to Spotlight, which brings up the mask
 * and the lesson and leaves the rest to a handler on the subject's button. The tap there lifts the
 * mask and brings a finger to the Play button.
 */
using Vumo;

public sealed partial class BoosterDialogContent
{
    private Node _mask = null!;
    private Node _rocketTutorial = null!;
    private Node _clockTutorial = null!;
    private Node _streakTutorial = null!;
    private Button _streakTutorialBtn = null!;
    private Finger? _finger;
    private bool _pointsAtPlay;

    private async Task ProcessTutorial()
    {
        if (Managers.Booster.ShouldShowTutorial(ToolType.BoosterRocket))
            await TeachBooster(_rocketItem, _rocketTutorial);
        if (Managers.Booster.ShouldShowTutorial(ToolType.BoosterClock))
            await TeachBooster(_clockItem, _clockTutorial);
        if (Managers.UserData is { CurrentPuzzleIndex: StreakHelper.START_LEVEL_INDEX, IsStreakTutorialShow: false })
        {
            // Marked before the first await, so a dialog closed midway does not teach the streak
            // again.
            Managers.UserData.IsStreakTutorialShow = true;
            await Spotlight(_infoBg, _streakTutorial, _streakTutorialBtn);
        }
    }

    private async Task TeachBooster(BoosterItem item, Node lesson)
    {
        await Spotlight(item.Node, lesson, item.Button);
        await item.ProcessTutorial();
    }

    /// <summary>Darkens all but the subject and its lesson until the button is tapped.</summary>
    private async Task Spotlight(Node subject, Node lesson, Button button)
    {
        _mask.SetActive(true);
        await Wait.Seconds(0.2f, Lifetime);
        // keepWorld leaves the subject where it was on screen although its parent changes.
        subject.SetParent(Node, keepWorld: true);
        lesson.SetActive(true);
        button.Clicked += () =>
        {
            _mask.SetActive(false);
            ShowPlayBtnTutorial().Forget();
        };
    }

    private async Task ShowPlayBtnTutorial()
    {
        if (_pointsAtPlay)
            return;
        // Set before the await, because the Clicked handlers stay attached: a second tap while the
        // finger is still loading returns above instead of making another.
        _pointsAtPlay = true;
        _finger = await Finger.Show(_playBtn.Node);
        _finger.ShowFinger(Vector2.Zero);
        _finger.Node.Rotated(-15).Scaled(1.1f).At(65, -37);
    }
}
