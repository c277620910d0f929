/*
 * Sells a tool for coins or a video and closes with a result that tells which. Both ways end in
 * Grant, which adds the stock, tells the listener, starts the icon's flight if there is a button
 * to fly to, and dismisses the dialog. Without enough coins the dialog hides behind the shop and
 * comes back afterwards. SetToolInfo must be called before the start, since the texts, the prices
 * and the reports all read the offer it stores.
 */
using Vumo;

/// <summary>Offers more of a tool or booster that has run out, for coins or for a video.</summary>
public sealed partial class GetToolDialogContent : DialogContent
{
    public const int RESULT_TOOL_BUY_COIN_SUCCESS = 1;
    public const int RESULT_TOOL_BUY_AD_SUCCESS = 2;
    public const string PATH = "Common/Prefabs/GetToolDialogContent";

    private GetToolInfo _toolInfo = null!;
    private Image _toolIcon = null!;
    private Text _toolNum = null!;
    private Text _desc = null!;
    private Button _coinBtn = null!;
    private Text _coinNum = null!;
    private Button _adBtn = null!;
    private Image _adBtnIcon = null!;
    private Text _adBtnNum = null!;

    public Action? OnToolBuyingSuccess { get; set; }

    protected override string ReportName => "Buy_tool_dialog";

    /// <summary>
    /// Reads the offer, so nothing can be reported before SetToolInfo.
    /// </summary>
    protected override Dictionary<string, object?> ReportParameters => new() { ["type"] = $"{_toolInfo.Type.Value}" };

    public static async Task<GetToolDialogContent> Show(Node parent, GetToolInfo toolInfo)
    {
        var icon = await AddressableUtils.AsyncLoadAs<Sprite>(parent, toolInfo.IconPath);
        var content = await AddressableUtils.AsyncLoadAsSceneObject<GetToolDialogContent>(PATH, parent);
        content.SetToolInfo(toolInfo, icon);
        return content;
    }

    public void SetToolInfo(GetToolInfo toolInfo, Sprite iconTexture)
    {
        _toolInfo = toolInfo;
        SetToolIconTexture(iconTexture);
    }

    public void SetToolIconTexture(Sprite texture) => _toolIcon.Sprite = _adBtnIcon.Sprite = texture;

    public override void OnClickCloseButton()
    {
        // Stops a purchase from being started while the dialog closes.
        EnableButtons(false);
        base.OnClickCloseButton();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _coinNum = _coinBtn.Node.Require<Text>("Content/Price");
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetTitle(StringTables.Default, _toolInfo.NameKey);
        _desc.SetLocalizedString(_toolInfo.DescKey);
        _toolNum.Value = $"x{_toolInfo.Count}";
        _coinNum.Value = $"{_toolInfo.Price}";
        _adBtnNum.Value = $"+{_toolInfo.AdCount}";
        _coinBtn.Clicked += OnCoinBtnClicked;
        _adBtn.Clicked += OnAdBtnClicked;
    }

    /// <summary>Only the tools have a button in the level to fly to.</summary>
    private static bool CanFlyIcon(GetToolInfo toolInfo) =>
        toolInfo.Type != RewardType.Rocket && toolInfo.Type != RewardType.Clock;

    /// <summary>
    /// Switches all three together, the close button too, so that nothing else can be tapped while
    /// a purchase, a video or the shop is pending.
    /// </summary>
    private void EnableButtons(bool enable) => _closeBtn!.Enabled = _coinBtn.Enabled = _adBtn.Enabled = enable;

    private void LogEvent(string key) => Managers.Analytics.LogEvent(key, ReportParameters);

    private void OnCoinBtnClicked()
    {
        EnableButtons(false);
        LogEvent("Buy_tool_dialog_coin");
        // Use both checks and pays: true means the price is taken and the goods are due, false
        // sends the player to the shop.
        if (Managers.Inventory.Use(InventoryKeys.COIN, _toolInfo.Price, _toolInfo.Way))
            Grant(_toolInfo.Count, GainWay.TOOLS_COIN, RESULT_TOOL_BUY_COIN_SUCCESS);
        else
            VisitShop();
    }

    private void OnAdBtnClicked()
    {
        EnableButtons(false);
        LogEvent("Buy_tool_dialog_ad");
        Managers.Ads.ShowRewardVideo(_toolInfo.AdUnit, OnAdAnswered);
    }

    private void OnAdAnswered(bool watched)
    {
        // The answer comes later, when the dialog may already be gone; then nothing is granted.
        if (!this.IsAlive())
            return;
        // A watched video earns AdCount, 1, where coins buy Count, 3. The buttons come back only
        // if it was not watched, as Grant closes the dialog.
        if (watched)
            Grant(_toolInfo.AdCount, GainWay.TOOLS_RV, RESULT_TOOL_BUY_AD_SUCCESS);
        else
            EnableButtons(true);
    }

    private void VisitShop()
    {
        // A level keeps the counters hidden, so they come back only if they were there.
        var hudWasActive = HudController.Current is { Node.IsActive: true };
        Hide();
        HudController.Current?.SetActive(false);
        Managers.Iap.ShowShop(Node.Parent!, _toolInfo.Route, ComeBack);

        // Runs when the shop is done. The player has to tap again to buy, as no purchase is
        // retried here.
        void ComeBack()
        {
            if (!this.IsAlive())
                return;
            Show();
            HudController.Current?.SetActive(hudWasActive);
            EnableButtons(true);
        }
    }

    private void Grant(int count, string gainWay, int result)
    {
        // False for the rocket and the clock, and for any tool when there is no ToolsController;
        // the stock is then added without a flight.
        var flies = CanFlyIcon(_toolInfo) && ToolsController.Current is not null;
        // Announced before the stock changes, and matched by LandFlight at the end of the flight.
        if (flies)
            ToolsController.Current!.AwaitFlight(_toolInfo.Type);
        Managers.Inventory.Add(_toolInfo.Type.ToInventoryKey(), count, gainWay);
        OnToolBuyingSuccess?.Invoke();
        // Must come before Dismiss: the async method runs at once up to its first await, and by
        // then the icon has left the dialog for the canvas, so it does not go down with it.
        if (flies)
            PlayIconFlyAnimation(ToolsController.Current!).Forget();
        Dismiss(result);
    }

    private async Task PlayIconFlyAnimation(ToolsController tools)
    {
        // Copied to locals because the flight goes on after the dialog is dismissed.
        var (type, icon) = (_toolInfo.Type, _toolIcon.Node);
        var target = tools.GetToolCanvasPosition(type);
        // Ends any tween already on the icon, which would pull against the flight.
        icon.KillTweens();
        icon.SetParent(Utils.GetCurrentUiCanvas()!, keepWorld: true);
        _toolNum.Node.SetActive(false);
        Managers.Audio.PlayAwardAudio();
        try
        {
            // The scaling takes 0.1 + 0.16 + 0.36 = 0.62 s, and the move, from 0.1 for 0.52 s,
            // ends at the same moment. The particles start at 0.48, just before the landing, and
            // the sound, the shake and the icon's removal follow it.
            await new Sequence(icon)
                .Wait(0.1f)
                .Append(icon.TweenScale(1.2f, 0.16f))
                .Append(icon.TweenScale(0.9f, 0.36f))
                .Insert(0.1f, icon.TweenLocalMove(new(target.X, target.Y, 0), 0.52f).Eased(Ease.InBack))
                .CallAt(0.48f, () => ToolsController.Current?.PlayToolShakeParticle(type))
                .Then(Managers.Audio.PlayCollectAudio)
                .Then(() => ToolsController.Current?.PlayToolShakeAnimation(type))
                .Then(icon.Destroy);
        }
        finally
        {
            // Landed, or cut short with the level: either way the button shows the stock.
            tools.OrNull()?.LandFlight(type);
        }
    }
}
