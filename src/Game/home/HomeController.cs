/*
 * Wires the home screen's buttons, avatar, mask and level events, then starts the intro. OnCreated
 * publishes the instance as Current and OnStart does the wiring, ending with StartAsync, which
 * runs on after OnStart returns. The flag behind IsHomeAnimationPlaying starts out true and holds
 * back the settings tap and the making of pictures ahead. The dialogs are opened by async methods
 * that switch their button off first and on again in a finally block.
 */
using Vumo;
using Vumo.Profile;

/// <summary>Runs the home screen, from its intro to the tap on play.</summary>
public sealed partial class HomeController : Component
{
    private MyAvatar _playerAvatar = null!;
    private Button _settingsBtn = null!;
    private HomeLevel _homeLevel = null!;
    private HomeEventController _eventController = null!;
    private readonly List<(HomePart Part, Node Node)> _parts = [];
    private bool _isHomeAnimationPlaying = true;
    private bool _isAppearAnimationPlaying = true;
    private bool _isAvatarTutorial;

    public static HomeController? Current { get; private set; }

    /// <summary>
    /// Looked up at the first read and then kept, so the component has to be on the node by then.
    /// </summary>
    public HomeAudioController Audio => field ??= Node.Require<HomeAudioController>();

    public HomeAnimationController Animation => field ??= Node.Require<HomeAnimationController>();

    /// <summary>True through the whole intro, pop-ups and tutorials included.</summary>
    public bool IsHomeAnimationPlaying => _isHomeAnimationPlaying;

    /// <summary>True only until the screen has come up and the update and notification prompts are over.</summary>
    public bool IsAppearAnimationPlaying => _isAppearAnimationPlaying;

    private static int LevelIndex => Managers.UserData.CurrentPuzzleIndex;

    private Node UiCanvas => Utils.GetCurrentUiCanvas() ?? Node;

    protected override void OnCreated()
    {
        Current = this;
        Animation.Add(Node.Require<ClipPlayer>());
        _playBtnContainer.SetScale(_playBtnContainerScale);
    }

    protected override void OnStart()
    {
        _boosterTip.Node.SetActive(false);
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.OnHomeStart();
        _playerAvatar.OnClickButton += OnClickAvatar;

        var mask = Node["Background/Mask"];
        // The inset is added to the offset the mask has now: -10 with an inset of 34 becomes 24. A
        // second run would add it again.
        mask.SetBottom(mask.OffsetMin.Y + UiUtils.GetSafeBottom());

        _playButton.Clicked += OnClickPlayButton;
        _settingsBtn.Clicked += OnClickSetting;
        // What a tap opens has its pictures made while the finger is down.
        _playButton.Pressed += () => WhenLeftToPlay(() => BoosterDialogContent.MakePicturesAhead(UiCanvas));
        _settingsBtn.Pressed += () => WhenLeftToPlay(() => SettingsDialog.MakePicturesAhead(UiCanvas));
        BgmController.Current?.PlayHomeBgm();
        GameBuilder.ReleasePuzzleGoods();
        StartAsync().Forget();
    }

    protected override void OnDestroyed()
    {
        // Another home screen may have taken Current by now, and clearing it unchecked would lose
        // that one.
        if (Current == this)
            Current = null;
    }

    /// <summary>
    /// During the intro the action is dropped, not kept for later.
    /// </summary>
    private void WhenLeftToPlay(Action act)
    {
        if (!IsHomeAnimationPlaying)
            act();
    }

    private void OnClickSetting()
    {
        if (!IsHomeAnimationPlaying)
            ShowSettingDialog().Forget();
    }

    private async Task ShowSettingDialog()
    {
        // Off before the first await, so that a second tap cannot open the dialog twice.
        _settingsBtn.Enabled = false;
        try
        {
            await SettingsDialog.Show(UiCanvas);
        }
        finally
        {
            _settingsBtn.Enabled = true;
        }
    }

    private void OnClickAvatar()
    {
        Managers.Analytics.LogEvent(ProfileTutorial.ShouldShow() ? "Profile_first_click" : "Profile_second_click");
        ShowProfileDialog().Forget();
    }

    private async Task ShowProfileDialog()
    {
        _playerAvatar.EnableButton(false);
        try
        {
            // There are two waits here: the first for the dialog to be shown, the second, below,
            // for the task that GetResult takes from it. The button stays off through both.
            var closed = Managers.Account.IsChangedName()
                ? (await MyProfileDialogContent.Show(UiCanvas)).GetResult()
                : (await ProfileDialog.Show(UiCanvas)).GetResult();
            await closed;
        }
        finally
        {
            // In the finally block, so that a dialog that fails to open ends the avatar tutorial
            // too.
            _isAvatarTutorial = false;
            _playerAvatar.OrNull()?.EnableButton(true);
        }
    }
}
