using Vumo;

/// <summary>
/// The offer of a round under the booster dialog. Its start runs the race's start flow from there, and once the ranking
/// screen has closed the standings take its place.
/// </summary>
public sealed class PowerRushStartBanner : PowerRushBaseBanner
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushStartBanner";

    private readonly RaceStartBanner _start = new(
        PowerRushStart.Flow,
        () => PowerRush.CanShowStartBannerInBooster(),
        () => Managers.Analytics.LogEvent("treasure_banner_click", PowerRushStart.Report, AnalyticsPlatform.All)
    );

    public static async Task<PowerRushStartBanner> Create(
        Node parent,
        Dialog? dialog,
        DialogContent content,
        Action onClaimRewardsCallback
    )
    {
        var banner = await AddressableUtils.AsyncLoadAsSceneObject<PowerRushStartBanner>(PATH, parent);
        banner._start.Host(dialog, content, onClaimRewardsCallback);
        return banner;
    }

    public void OnClickStartBtn() => _start.OnClickStartBtn();

    protected override void OnCreated()
    {
        base.OnCreated();
        _start.Find(Node);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _start.Listen();
        Node.Require<SoundSource>().PlayOneShot(Assets.Get<SoundClip>(PowerRushSounds.Open));
        Managers.Analytics.LogEvent("treasure_dialog_show", PowerRushStart.Report, AnalyticsPlatform.All);
    }

    // The countdown of a round not yet started would only ever read "Finished", so it stays out of sight.
    [Template(PATH)]
    internal static Node Layout(PowerRushStartBanner self)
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
