/*
 * Builds, orders, places and animates the rows of the shop's list. InitAsync loads the rows side
 * by side, sorts them, lays them out and only then slides them in. The steps share _items, and
 * RefreshShop later takes sold-out rows from it and closes the gaps.
 */
namespace ShopUI;

public sealed partial class ShopDialogContent
{
    private readonly List<ShopItemBase> _items = [];

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// May be called while rows are still loading, since InitAsync lays out again with the new
    /// padding.
    /// </summary>
    public void SetContentBottom(int bottom)
    {
        Padding = Padding with { Bottom = bottom };
        Relayout();
    }

    /// <summary>
    /// Builds the shop and every row of its list once, dressed, without showing them, and has the async code that the
    /// shop's page runs as it builds them compiled on a worker, so that the frames that first enter the page do not
    /// parse their drawings nor compile that code.
    /// </summary>
    public static void PreloadResources()
    {
        AsyncCodeAhead.Prepare([typeof(ShopPage), typeof(ShopDialogContent)]);
        var shop = new ShopDelegate();
        Assets.Build(PATH);
        foreach (var type in shop.GetShopProducts())
            Assets.Build(shop.GetProductResPath(type)).Require<ShopItemBase>().Init(type, shop);
    }

    private async Task InitAsync()
    {
        // Numbered before filtering, so a hidden entry leaves a gap: with entry 1 hidden, the next
        // row keeps index 2.
        var listed = _delegate.GetShopProducts().Index().Where(entry => !_delegate.IsLimitShowProduct(entry.Item));
        await Task.WhenAll(listed.Select(entry => AddItems(entry.Item, entry.Index)));
        UpdateItemOrder();
        Relayout();
        PlayItemsEnterAnimation();
    }

    private async Task AddItems(string type, int index)
    {
        var path = _delegate.GetProductResPath(type);
        var item = await AddressableUtils.AsyncLoadAsSceneObject<ShopItemBase>(path, _scrollList.Content);
        // The shop may have gone during the load; throwing here keeps InitAsync from laying out
        // and animating.
        Lifetime.ThrowIfCancellationRequested();
        item.Init(type, _delegate);
        item.OnClickBuyButton += OnItemClickBuy;
        if (item is ShopMoreOffersItem moreOffers)
            moreOffers.OnClickMoreButton += OnClickMoreOffer;
        item.Index = index;
        // Stays hidden until the enter animation, so that no row shows before it has its place.
        item.Node.SetActive(false);
        _items.Add(item);
    }

    private void UpdateItemOrder()
    {
        // Rows were added in the order in which their loads finished, which can differ from the
        // delegate's.
        _items.Sort((a, b) => a.Index.CompareTo(b.Index));
        _items.ForEach(item => item.Node.BringToFront());
    }

    private void Relayout()
    {
        var top = Padding.Top;
        foreach (var row in _items.Select(item => item.Node))
        {
            // Places the row's middle: with a top padding of 88, spacing of 24 and rows 200 high,
            // the first two lie at -188 and -412.
            row.Anchor(0.5f, 1).At(Padding.Left - Padding.Right, -top - row.Size.Y / 2);
            top += row.Size.Y + Spacing;
        }
        // Takes back the spacing added after the last row.
        _scrollList.Content.SetHeight(top - Spacing + Padding.Bottom);
    }

    private void PlayItemsEnterAnimation()
    {
        var screenWidth = _canvas!.Root.Node.Size.X;
        foreach (var item in _items)
        {
            var row = item.Node;
            row.SetActive(true);
            row.KillTweens();
            var restX = row.LocalPosition.X;
            row.SetLocalX(restX - screenWidth);
            // Each row starts one screen width to the left, overshoots by 74 and settles back. The
            // delay follows the index, so row 3 sets off after 0.198 seconds.
            new Sequence(Node)
                .Wait(item.Index * 0.066f)
                .Append(row.TweenLocalMoveX(restX + 74, 0.37f).Eased(Ease.OutCubic))
                .Append(row.TweenLocalMoveX(restX, 0.28f).Eased(Ease.InOutSine));
        }
    }

    private void RefreshShop()
    {
        // FindAll returns a new list, which allows removal from _items inside the loop.
        foreach (var item in _items.FindAll(item => _delegate.IsLimitShowProduct(item.Type)))
        {
            _items.Remove(item);
            item.Node.Destroy();
        }
        Relayout();
    }
}
