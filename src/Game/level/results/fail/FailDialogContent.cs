using Vumo;

/// <summary>Says why the level was lost and offers to play on; a player who declines is shown what that costs.</summary>
public sealed partial class FailDialogContent : DialogContent
{
    public const int RESULT_FAIL_REVIVE = 1;
    public const string PATH = "Fail/Prefabs/FailDialogContent";

    private static readonly List<AssetHandle> handles = [];

    private Button _playBtn = null!;
    private Button _rvBtn = null!;
    private Button _freeButton = null!;
    private GameController _gameController = null!;
    private FailReason _failReason;

    private int Price => _gameController.GameData.GetReviveCoinCount(_failReason);

    public static async Task<FailDialogContent> Show(Node parent, FailReason reason)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<FailDialogContent>(PATH, parent);
        content.Init(reason);
        return content;
    }

    /// <summary>Keeps the backgrounds loaded, so that the dialog has its colour as soon as it shows.</summary>
    public static Task PreloadResources() => handles.Hold<Sprite>(Enum.GetValues<DialogColor>().Select(BackgroundOf));

    public static void ReleaseHandles() => handles.ReleaseAll();

    /// <summary>To be called before the content starts. A reason's one free revive is spent here, taken or not.</summary>
    public void Init(FailReason reason)
    {
        _failReason = reason;
        var player = Managers.UserData;
        if (reason == FailReason.TimeIsUp)
            (_isFirstNoTime, player.IsNoTimeReviveFree) = (player.IsNoTimeReviveFree, false);
        else
            (_isFirstNoSpace, player.IsNoSpaceReviveFree) = (player.IsNoSpaceReviveFree, false);

        // The lit tray needs room below the dialog.
        Node.SetLocalY(_isFirstNoSpace ? 112 : 90);
    }

    public override void Dismiss(int result)
    {
        // A video or a purchase can pay out while the dialog is already on its way out.
        if (HasResult)
            return;
        base.Dismiss(result);
        EnableButton(false);
        RemoveBanner();

        // The shell may go in the same frame as the content, and would take the coin counter with it.
        HudController.Current?.RestoreCoinHud();
    }

    protected override string EnterSound => AudioEffects.Fail;

    protected override void OnCreated()
    {
        base.OnCreated();
        _gameController = GameController.Current!;
        _pages = new LossPages(Node["Content/Mask"], scale: 1);
        TakeColor(Managers.PuzzleStore.GetCurrPuzzleRank().ToDialogColor()).Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Iap.OnPurchaseFinished += PurchaseFinished;
        Managers.Pass.PurchaseSuccessAnimationEvent += OnPassPurchaseAnimationEnded;
        HudController.Current?.SetCoinHudParent(Node.Parent!, canClick: false);
        HudController.Current?.SetCoinHudAnchoredX(CoinCounterX);

        var isTimeUp = _failReason == FailReason.TimeIsUp;
        SetTitle(StringTables.Default, isTimeUp ? "Fail-Title2" : "Fail-Title1");
        _playBtn.Node["Content/Text"].SetLocalizedString(isTimeUp ? "Button-PlayOn" : "Fail-Tip");
        _playBtn.Node.Require<Text>("Content/Price").Value = $"{Price}";
        ShowReason().Forget();

        _playBtn.Clicked += OnClickCoinButton;
        _freeButton.Clicked += OnClickFreeButton;
        _rvBtn.Clicked += OnRvBtnClicked;
        (_isFirstNoSpace || _isFirstNoTime ? ProcessTutorial() : InitBannerShop()).Forget();
        UpdateButtonUI();
    }

    protected override void OnDestroyed()
    {
        HudController.Current?.RestoreCoinHud();
        Managers.Iap.OnPurchaseFinished -= PurchaseFinished;
        Managers.Pass.PurchaseSuccessAnimationEvent -= OnPassPurchaseAnimationEnded;
    }

    private static string BackgroundOf(DialogColor color) =>
        $"Fail/Sprite/bg_fail_{color.ToString().ToLowerInvariant()}.png";

    private async Task TakeColor(DialogColor color)
    {
        await SetDialogColor(color);
        await _bg!.SetSpriteAsync(BackgroundOf(color));
    }

    /// <summary>A video revives a level only at its first fail.</summary>
    private void UpdateButtonUI()
    {
        if (_gameController.GameData.FailCount <= 1)
            return;
        _rvBtn.Node.SetActive(false);
        _playBtn.Node.SetAnchoredX(0);
        _playBtn.Node.SetWidth(472);
    }

    private void EnableButton(bool enable) => _closeBtn!.Enabled = _playBtn.Enabled = _freeButton.Enabled = enable;

    private void LogChoice(string eventName) =>
        Managers.Analytics.LogEvent(
            eventName,
            new()
            {
                ["lv"] = Managers.UserData.CurrentPuzzleIndex,
                ["reason"] = $"{_failReason}",
                ["streak"] = Managers.UserData.StreakCount,
                ["stage"] = _stage,
            }
        );
}
