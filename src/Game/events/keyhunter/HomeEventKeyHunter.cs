/*
 * Ties the home screen to the key hunter's state, which lives in KeyHunterManager. Creation brings
 * that state up to date, then OnStart picks one look: locked, enough screwdrivers, expired or
 * counting down. PlayAddAnimation, ShowPopupDialog and DuePopup answer the home's own sequence,
 * while a tap runs ShowDialogAsync. The two paths meet in _isCloseDetailDialog, which the tap sets
 * and the tutorial popup waits for.
 */
using Vumo;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The key hunter's widget, its only door: it starts the periods, shows the screwdrivers on hand and the time left,
/// opens the screen on a tap, and by itself once a period has run out. A new player is led to it by a finger.
/// </summary>
[StripWidget(6, Right, 2, Template = PATH)]
public sealed partial class HomeEventKeyHunter : IHomeEventBase
{
    public const string PATH = "KeyHunter/HomeEventKeyHunter";

    private Node _count = null!;
    private Text _countText = null!;
    private Rig _skeleton = null!;
    private Node _claim = null!;
    private Node _addOne = null!;
    private HomeEventTimer _timer = null!;
    private HomeEventTutorial _tutorial = null!;
    private bool _isCloseDetailDialog;

    private static KeyHunterManager Hunter => Managers.KeyHunter;

    public override bool IsEnable() => Hunter.CanShowInHome();

    public override async Task PlayAddAnimation()
    {
        // LastScrewdriverCount is the number last shown here. Spending lowers both counts
        // together, so only a gain, such as 4 shown and 7 held, gets past this check.
        if (!Hunter.IsUnlocked() || Hunter.LastScrewdriverCount >= Hunter.GetScrewdriverCount())
            return;

        // Caught up before the clip plays, so that a further call finds nothing new to show.
        Hunter.LastScrewdriverCount = Hunter.GetScrewdriverCount();
        _addOne.SetActive(true);
        var rig = _addOne.Require<Rig>();
        HomeAnimationController.TryAdd(rig);
        rig.EventFired += OnAnimationEvent;
        // The clip follows the rank of the puzzle before the current one, not the difference
        // between the counts. For a hard one "gain_3" is played, and its last character makes the
        // text "+3".
        var clip = GainClip(Managers.PuzzleStore.GetPuzzleRank(Managers.UserData.CurrentPuzzleIndex - 1));
        _addOne.Require<Text>("Token/Text").Value = $"+{clip[^1]}";
        var playback = rig.Play(clip);
        await Wait.Until(() => playback.IsFinished, Lifetime);
        _addOne.SetActive(false);
        UpdateScrewdriverCount(Hunter.GetScrewdriverCount());
    }

    public override async Task ShowPopupDialog()
    {
        if (!Hunter.IsUnlocked())
            return;

        if (Hunter.IsExpired)
        {
            var screen = await KeyHunterDetailDialog.Show(Utils.GetCurrentUiCanvas()!);
            // Closing a screen whose period has run out ends that period, and the widget goes with it.
            await Wait.Until(() => !screen.IsAlive(), Lifetime);
            Node.Destroy();
        }
        else if (Hunter.ShouldShowTutorial)
        {
            // The rest of the home waits until the player has opened the screen from here and closed it.
            _button.Enabled = true;
            await _tutorial.ShowFinger();
            // The flag is set in the finally block of ShowDialogAsync, so this wait also ends when
            // opening a screen fails there.
            await Wait.Until(() => _isCloseDetailDialog, Lifetime);
        }
    }

    public override PopupDue DuePopup() =>
        (Hunter.IsUnlocked() && !Hunter.IsExpired && Hunter.ShouldShowTutorial)
            ? PopupDue.Invitation
            : PopupDue.OwnRule;

    public override bool PlayIdleAnimation()
    {
        _skeleton.Play("idle");
        return true;
    }

    public override void OnClick()
    {
        if (!Hunter.IsUnlocked())
            return;
        LogClickEvent("KeyHunter");
        ShowDialogAsync().Forget();
    }

    /// <summary>
    /// The digits repeat what KeyHunterInLevel.ScrewdriversFor pays for the same ranks, and each
    /// name needs a clip in the layout; change all three together.
    /// </summary>
    public static string GainClip(PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Hard => "gain_3",
            PuzzleRank.ExtraHard => "gain_5",
            _ => "gain_1",
        };

    protected override void OnCreated()
    {
        base.OnCreated();
        _countText = _count.Require<Text>("Text");
        _tutorial = Node.Require<HomeEventTutorial>();
        // Comes before OnStart, whose IsEnable and InitUI read the state that this call checks.
        Hunter.CheckEventState();
    }

    protected override void OnStart()
    {
        if (!IsEnable())
            return;
        CheckButtonEnable().Forget();
        InitUI();
    }

    /// <summary>
    /// Taps are held back while the home's animation plays; having no current HomeController counts
    /// as not playing.
    /// </summary>
    private async Task CheckButtonEnable()
    {
        _button.Enabled = false;
        await Wait.Until(() => HomeController.Current is not { IsHomeAnimationPlaying: true }, Lifetime);
        _button.Enabled = true;
    }

    private void InitUI()
    {
        // The unlock level is stored as an index from zero, so one is added for display.
        if (!Hunter.IsUnlocked())
        {
            _count.SetActive(false);
            SetTimerActive(false);
            SetUnlockLevel(KeyHunterManager.UNLOCK_LV_INDEX + 1);
            return;
        }

        // Tested before expiry, so the claim caption also wins over the timer in a period that has
        // run out.
        if (Hunter.IsMaxScrewdriver())
        {
            SetTimerActive(false);
            _claim.SetActive(true);
        }
        else if (Hunter.IsExpired)
        {
            _timer.Node.SetActive(true);
            _timer.OnTimeStopped();
        }
        else
            SetExpireAt(Hunter.GetEndTime());
        // Shows the old number on purpose: PlayAddAnimation raises it to the current one after the
        // token has landed.
        UpdateScrewdriverCount(Hunter.LastScrewdriverCount);
    }

    private void UpdateScrewdriverCount(int count)
    {
        // A badge says what is on hand; with none, or as many as can be held, it says nothing.
        _count.SetActive(count > 0 && !Hunter.IsMaxScrewdriver());
        _countText.Value = $"{count}";
    }

    private async Task ShowDialogAsync()
    {
        _tutorial.DismissFinger();
        // Blocks a second tap while the screens are open; the finally block lifts it if the widget
        // still exists.
        _button.Interactable = false;
        try
        {
            if (Hunter.ShouldShowTutorial)
            {
                _button.Enabled = false;
                var help = await KeyHunterInfoDialog.Show(Utils.GetCurrentUiCanvas()!);
                // The main screen opens only after the help is gone, so the two do not overlap.
                await Wait.Until(() => !help.IsAlive(), Lifetime);
            }

            var screen = await KeyHunterDetailDialog.Show(Utils.GetCurrentUiCanvas()!);
            await Wait.Until(() => !screen.IsAlive(), Lifetime);
        }
        finally
        {
            if (this.IsAlive())
            {
                _button.Interactable = true;
                _isCloseDetailDialog = true;
            }
        }

        // A finished event takes its widget along; otherwise the badge is refreshed, as
        // screwdrivers may have been spent on the screen.
        if (Hunter.IsFinished)
            Node.Destroy();
        else
            UpdateScrewdriverCount(Hunter.GetScrewdriverCount());
    }

    private void OnAnimationEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name != "effect")
            return;
        Managers.Vibration.PlayLight();
        PlayLRShakeAnimation(Direction);
        PlayIdleAnimation();
        PlaySparkParticle(Node, new Vector3(Rng.Decor.Range(-32f, 32f), Rng.Decor.Range(-40f, 40f), -1)).Forget();
    }
}
