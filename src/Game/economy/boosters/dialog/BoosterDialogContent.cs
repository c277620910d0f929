using Vumo;

/// <summary>The way into every level: its number, the win streak and the choice of boosters.</summary>
public sealed partial class BoosterDialogContent : DialogContent
{
    public const int RESULT_BOOSTER_PLAY = 1;
    public const string PATH = "Booster/Prefabs/BoosterDialogContent";

    private Button _playBtn = null!;
    private Image _special = null!;
    private Text _specialTime = null!;
    private Node _infoBg = null!;
    private Node _failedTips = null!;
    private Node _selector = null!;
    private BoosterItem _rocketItem = null!;
    private BoosterItem _clockItem = null!;
    private BoosterRoute _route;
    private BoosterEventBaseBanner? _eventBanner;

    public bool IsFailed => _route != BoosterRoute.Home;

    private Streak Streak => (IsFailed ? _failedTips["Fail"] : _infoBg).Require<Streak>("StreakContainer");

    private BoosterItem[] Items => [_rocketItem, _clockItem];

    public static async Task<BoosterDialogContent> Show(Node parent, BoosterRoute route)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<BoosterDialogContent>(PATH, parent);
        content.SetRoute(route);
        return content;
    }

    /// <summary>
    /// Builds the dialog once without showing it, so that the code of its layout, its streak's clips among it, has run
    /// before the tap that first opens it, whose step would otherwise take half as long again.
    /// </summary>
    public static void PreloadResources() => Assets.Build(PATH);

    /// <summary>
    /// Has the dialog's pictures made on a worker while the finger that opens it on a canvas is down, in a shell of its
    /// own with the colours and the level's tag that its start sets, so that the frame that opens it does not rasterise
    /// them.
    /// </summary>
    public static void MakePicturesAhead(Node parent)
    {
        var shell = Assets.Build(Dialog.PATH);
        var content = shell.Require<Dialog>().SafeArea.AddChild(Assets.Build(PATH));
        ColorUnstarted(content, Color).Forget();
        BoosterDifficult.Show(content["Difficult"]);
        PicturesAhead.MakeBeforeOpening(shell, parent);
    }

    /// <summary>To be called before the content starts.</summary>
    public void SetRoute(BoosterRoute route) => _route = route;

    public override void Hide()
    {
        base.Hide();
        HideBanner();
    }

    public override void ShowAfterHide()
    {
        base.ShowAfterHide();
        ShowBanner();
    }

    /// <summary>Gives the dialog another race banner, to hide, show and close with it in place of the old one.</summary>
    public void SetEventBanner(BoosterEventBaseBanner banner)
    {
        if (_eventBanner != banner)
            _eventBanner.OrNull()?.Node.Destroy();
        _eventBanner = banner;
        if (!this.IsAlive())
            banner.Node.Destroy();
    }

    public void HideBanner() => _eventBanner.OrNull()?.Node.SetActive(false);

    public void ShowBanner() => _eventBanner.OrNull()?.Node.SetActive(true);

    public override void OnClickCloseButton()
    {
        if (HasResult)
            return;
        base.OnClickCloseButton();
        LogRetry("Try_again_close");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetDialogColorAsync().Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CreateEventBannerIfNeed().Forget();
        SetTitle(StringTables.Default, "Game-Level", Managers.UserData.LevelNumber);
        _infoBg.SetActive(!IsFailed);
        _failedTips.SetActive(IsFailed);
        _selector.SetAnchoredY(IsFailed ? -150 : -123);
        _playBtn.Node["Content/Text"].SetLocalizedString(IsFailed ? "Button-TryAgain" : "Button-Play");

        Streak.OnClickStreakInfoButton += () => ShowStreakInfoDialog().Forget();
        foreach (var item in Items)
            item.NotEnoughBoosterItem = NotEnoughBoosterItem;
        _playBtn.Clicked += OnClickPlayBtn;
        InitSpecial().Forget();
        if (!IsFailed)
            ProcessTutorial().Forget();
    }

    protected override void OnDestroyed() => _eventBanner.OrNull()?.Node.Destroy();

    private static DialogColor Color => Managers.PuzzleStore.GetCurrPuzzleRank().ToDialogColor();

    private Task SetDialogColorAsync() => SetDialogColor(Color);

    private async Task CreateEventBannerIfNeed() =>
        _eventBanner = await BoosterEventBannerHelper.CreateEventBannerIfNeed(
            Node.GetInParents<Dialog>(),
            this,
            Node.Parent!
        );

    /// <summary>Marks the Play button for as long as an event's mark holds.</summary>
    private async Task InitSpecial()
    {
        if (LevelEvents.All.Select(e => e.PlayMark()).OfType<PlayMark>().FirstOrDefault() is not { } mark)
            return;
        await _special.SetSpriteAsync(mark.Picture);
        _special.Node.SetActive(true);
        while (mark.Holds())
        {
            _specialTime.Value = TimeFormatter.FormatTimeLeft(mark.SecondsLeft());
            await Wait.Seconds(1, Lifetime);
        }

        _special.Node.SetActive(false);
    }

    // The boosters are not spent here but with the life, when the level really starts.
    private void OnClickPlayBtn()
    {
        if (HasResult)
            return;
        _finger.OrNull()?.Node.Destroy();
        LogRetry("Try_again_replay");
        // The loading screen follows the dialog's way out, and its pictures are made meanwhile.
        GameLoading.MakePicturesAhead();
        Dismiss(RESULT_BOOSTER_PLAY);
    }

    private void LogRetry(string eventName)
    {
        if (IsFailed)
            Managers.Analytics.LogEvent(
                eventName,
                new() { ["lv"] = Managers.UserData.CurrentPuzzleIndex, ["route"] = $"{_route}" }
            );
    }
}
