using Kelpo.Scripts.Ad;

/// <summary>The way from a won level to the home scene. It is no panel, as it stays on as the loading picture.</summary>
public sealed partial class WinDialog : Component
{
    private const string PATH = "Win/Prefab/WinDialog";

    private WinDialogContent _winDialogContent = null!;
    private Node? _topParticle;
    private Node _backdrop = null!;

    public static Task<WinDialog> Show(Node parent) => AddressableUtils.AsyncLoadAsSceneObject<WinDialog>(PATH, parent);

    /// <summary>Once when interstitials begin, unless that is the day's first win, and then at each day's second.</summary>
    public static bool ShouldShowRemoveAds()
    {
        if (Managers.Ads.IsRemoveAdsPurchased())
            return false;
        var firstInterstitial = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.FIRST_INTERSTITIAL);
        var (level, winsToday) = (Managers.UserData.CurrentPuzzleIndex, Managers.UserData.FinishPuzzleCountToday);
        return level == firstInterstitial ? winsToday > 1 : level > firstInterstitial && winsToday == 2;
    }

    protected override void OnCreated()
    {
        _topParticle = Node.Find("SafeArea/DoneFireworks_top");
        _backdrop = Node.Find("Backdrop")!;
    }

    protected override void OnStart() => StartAsync().Forget();

    private static async Task OfferRemoveAds()
    {
        var offer = await Quillmoor.RemoveAdsDialogContent.ShowWithDialog(
            Utils.GetCurrentUiCanvas()!,
            ProductIds.RemoveAds,
            PurchaseRoute.WIN_BUNDLE
        );
        await offer.GetResult();
    }

    private async Task StartAsync()
    {
        var offersRemoveAds = ShouldShowRemoveAds();
        await Wait.While(() => _winDialogContent.IsAnimationPlaying, Lifetime);
        if (offersRemoveAds)
            await OfferRemoveAds();

        _topParticle.OrNull()?.Destroy();
        _winDialogContent.StopAllParticle();
        foreach (var shown in LevelEvents.All.Select(levelEvent => levelEvent.AfterWinDialog()).OfType<Task>())
        {
            // Once the event's screen covers the win, the win is done: only the backdrop stays on to load the home.
            await Wait.Seconds(0.2f, Lifetime);
            _winDialogContent.Node.SetActive(false);
            await shown;
        }

        // A player who was just asked for a rating is spared the advertisement.
        if (!RateUsFlow.ShouldShowRate())
            Managers.Ads.ShowInterstitial(AdUnit.GameFinish);
        // The home is loaded under the backdrop, which hides the level whole once it has faded in: a tap that came
        // sooner waits for it, and one that came later goes on in the same frame.
        if (CanvasGroup.AlphaOf(_backdrop) < 1)
            await Wait.While(() => CanvasGroup.AlphaOf(_backdrop) < 1, Lifetime);
        await Quillmoor.SceneHelper.LoadHomeScene(delay: 0, customLoading: Node);
    }
}
