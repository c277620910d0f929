using ShopUI;

/// <summary>The carousel of offers under the dialogs of a lost level and of no lives left.</summary>
public sealed partial class BannerShop : Component
{
    public const string PATH = "ShopUI/Prefabs/BannerShop";

    private const float DotPitch = 38;

    public ScrollView ScrollRect = null!;
    public Node Points = null!;

    private readonly List<Node> _pages = [];
    private readonly List<Image> _points = [];
    private BannerShopPager _pager = null!;
    private IapBannerPosition _position;

    /// <summary>Null when there is nothing to sell at that place: an empty carousel would still take the taps.</summary>
    public static async Task<BannerShop?> Show(Node parent, IapBannerPosition position)
    {
        if (!ShouldShowBanner(position))
            return null;

        var carousel = await AddressableUtils.AsyncLoadAsSceneObject<BannerShop>(PATH, parent);
        await carousel.Init(position);
        return carousel;
    }

    /// <summary>Brings the carousel up from below the screen, a little past its place and back.</summary>
    public static Sequence SlideIn(Node banner, Node owner, float restY, float riseTime)
    {
        banner.SetLocalY(restY - Screen.Height / UiUtils.ExpandCanvasScale / 2);
        return new Sequence(owner)
            .Append(banner.TweenLocalMoveY(restY + 20, riseTime))
            .Append(banner.TweenLocalMoveY(restY, 0.2f));
    }

    public async Task Init(IapBannerPosition position)
    {
        _position = position;
        Managers.Iap.OnIAPShowing(GetPurchaseRouteRoute());
        var ids = GetProductIds(position);
        AddPages(ids.Count);

        // The opener places the carousel only when all its banners are there.
        var group = Node.Require<CanvasGroup>();
        group.Alpha = 0;
        try
        {
            foreach (var (index, id) in ids.Index())
                await Fill(_pages[index], id);
            group.Alpha = 1;
        }
        catch (OperationCanceledException)
        {
            // The dialog closed first, and took the carousel with it.
        }
    }

    public string GetPurchaseRouteRoute() =>
        _position == IapBannerPosition.NoHeart ? PurchaseRoute.NO_HEART_BANNER : PurchaseRoute.GAME_FAIL_BANNER;

    protected override void OnCreated()
    {
        _pager = ScrollRect.Node.Require<BannerShopPager>();
        _pager.OnPageChanged += OnPageChanged;
        _pages.Add(ScrollRect.Content.Children[0]);
        _points.Add(Points.Children[0].Require<Image>());
    }

    private void AddPages(int count)
    {
        while (_pages.Count < count)
        {
            _pages.Add(_pages[0].Clone(ScrollRect.Content));
            _points.Add(_points[0].Node.Clone(Points).Require<Image>());
        }
        foreach (var (index, dot) in _points.Index())
            dot.Node.SetLocalX((index - (count - 1) / 2f) * DotPitch);
        Points.SetActive(count > 1);
        OnPageChanged();
    }

    private async Task Fill(Node page, string productId)
    {
        if (GetTemplate(productId, _position) is not { Length: > 0 } path)
            return;

        var banner = await AddressableUtils.AsyncLoadAsSceneObject(path, page);
        Lifetime.ThrowIfCancellationRequested();
        var route = GetPurchaseRouteRoute();
        switch (productId)
        {
            case ProductIds.GoldenPass:
                // The pass's banners see to their own button.
                if (_position == IapBannerPosition.GameFail)
                    banner
                        .Require<PassBannerExtraReward>()
                        .SetFailReason(GameController.Current!.GameData.LastFailReason);
                break;
            case ProductIds.FlashDeal or ProductIds.LuckyBag:
                banner.Require<TimeLimitBundle>().Init(productId, Managers.IAPBundle.GetCurrentBundle(), route);
                break;
            default:
                var item = banner.Require<ShopBundleItem>();
                item.Init(productId, null);
                item.OnClickBuyButton += id => Managers.Iap.Pay(id, route);
                break;
        }
    }

    private void OnPageChanged()
    {
        foreach (var (index, dot) in _points.Index())
            dot.SetAlpha(index == _pager.CurrentPageIndex ? 1 : 0.2f);
    }
}
