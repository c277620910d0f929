/*
 * Asks the player to confirm a quit by sliding through the stakes that would be lost. OnStart
 * shows the first page, and each press of the quit button calls NextStage, which shows another
 * page or, when none is left, calls Quit. Quit records the loss and dismisses with
 * RESULT_QUIT_EXIT. PauseDialog awaits that result and goes on with the quit for anything but
 * RESULT_CLOSE.
 */
using Vumo;

/// <summary>Shows what quitting costs, a page for each press of its button, and books the loss after the last.</summary>
public sealed class QuitContent : DialogContent
{
    public const int RESULT_QUIT_EXIT = 1;

    private const string PATH = "Game/Prefabs/Panel/QuitContent";

    private LossPages _pages = null!;
    private Button _resumeBtn = null!;
    private Button _quitBtn = null!;
    /// <summary>
    /// The stake on show, from which the next is found; null until the first page.
    /// </summary>
    private LossStake? _stage;

    public static Task<QuitContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<QuitContent>(PATH, parent);

    /// <summary>
    /// The loss is booked before Dismiss gives the result, because PauseDialog then runs each
    /// event's AfterLoss.
    /// </summary>
    public void Quit()
    {
        Managers.UserData.PuzzleReplays++;
        GameController.LastGameStatus = GameStatus.Fail;
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.OnQuit();
        Dismiss(RESULT_QUIT_EXIT);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _pages = new LossPages(Node["TipsBg/Bg/Mask"], scale: 0.8f);
        PlayOnStart = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        NextStage().Forget();
    }

    // It stands high, so that a double tap on the pause page's quit button meets none of its buttons.
    [Template(PATH)]
    internal static Node Layout(QuitContent self) =>
        Kit.Dialog(
                new Loc("Quit-Title"),
                680,
                Kit.Sheet(height: 376, Ui.Layer("Bg", Ui.Layer("Mask").Stretch(4).Clipped())),
                Kit.Button("QuitBtn", Hue.Red, new Loc("Pause-Quit"), 284, 112)
                    .AtX(-152)
                    .Bottom(54)
                    .OnClick(() => self.NextStage().Forget())
                    .Into(out self._quitBtn),
                Kit.Button("ResumeBtn", Hue.Green, new Loc("Quit-Resume"), 284, 112)
                    .Main()
                    .AtX(152)
                    .Bottom(54)
                    .Closes()
                    .Into(out self._resumeBtn)
            )
            .Named("QuitContent")
            .AtY(40);

    /// <summary>
    /// With stakes at stages 2, 3 and 4, the start shows 2, the first press shows 3, and the second
    /// press quits, as two pages is the most. With the life alone, the first press quits.
    /// </summary>
    private async Task NextStage()
    {
        _stage = QuitPages.After(_stage, _pages.ShownCount, LossStakes.Current);
        if (_stage is null)
        {
            Quit();
            return;
        }

        // The buttons stay off while the page loads, so that a second press cannot start another
        // page meanwhile.
        EnableButtons(false);
        await _pages.Show(_stage.Page);
        EnableButtons(true);
    }

    private void EnableButtons(bool enable) => _resumeBtn.Enabled = _quitBtn.Enabled = _closeBtn!.Enabled = enable;
}
