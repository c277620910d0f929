using Vumo;

/// <summary>
/// The offer of a round under the booster dialog. Its start runs the race's start flow from there, and once the ranking
/// screen has closed the standings take its place.
/// </summary>
public sealed class PowerRushStartBanner : PowerRushBaseBanner
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushStartBanner";

    private Dialog? _dialog;
    private DialogContent _dialogContent = null!;
    private Action? _onClaimRewardsCallback;
    private Button _startBtn = null!;
    private CanvasGroup _canvasGroup = null!;

    public static async Task<PowerRushStartBanner> Create(
        Node parent,
        Dialog? dialog,
        DialogContent content,
        Action onClaimRewardsCallback
    )
    {
        var banner = await AddressableUtils.AsyncLoadAsSceneObject<PowerRushStartBanner>(PATH, parent);
        (banner._dialog, banner._dialogContent, banner._onClaimRewardsCallback) = (
            dialog,
            content,
            onClaimRewardsCallback
        );
        return banner;
    }

    public void OnClickStartBtn()
    {
        // Another banner of the same dialog may have started a round already: a round is started once.
        if (!PowerRush.CanShowStartBannerInBooster())
        {
            FadeOut();
            return;
        }
        Managers.Analytics.LogEvent("treasure_banner_click", PowerRushStart.Report, AnalyticsPlatform.All);
        OnClickStartBtnAsync().Forget();
    }

    public Task OnClickStartBtnAsync() =>
        RaceStartBanner.Run(
            PowerRushStart.Flow,
            _dialog,
            _dialogContent,
            _startBtn,
            _canvasGroup,
            _onClaimRewardsCallback
        );

    public void FadeOut() => RaceStartBanner.FadeOut(_startBtn, _canvasGroup);

    public void FadeIn() => RaceStartBanner.FadeIn(_startBtn, _canvasGroup);

    protected override void OnCreated()
    {
        base.OnCreated();
        _startBtn = Node.Require<Button>("Player/StartBtn");
        _canvasGroup = Node.Require<CanvasGroup>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _startBtn.Clicked += OnClickStartBtn;
        Node.Require<SoundSource>().PlayOneShot(Assets.Get<SoundClip>(PowerRushSounds.Open));
        Managers.Analytics.LogEvent("treasure_dialog_show", PowerRushStart.Report, AnalyticsPlatform.All);
    }

    // The countdown of a round not yet started would only ever read "Finished", so it stays out of sight.
    [Template(PATH)]
    private static Node Layout(PowerRushStartBanner self)
    {
        var banner = Kit.RaceBanner(
                "PowerRushStartBanner",
                Background,
                8,
                Ui.Picture("Battery", PowerRushGoods.Icon, 140).AtY(6),
                Kit.Title("Text", new Loc("PowerRush-Join"), 38).Sized(250, 120),
                PowerRushStart.StartButton(230, 104)
            )
            .WithSound()
            .RunBy(self);
        banner["Timer"].Hidden();
        return banner;
    }
}
