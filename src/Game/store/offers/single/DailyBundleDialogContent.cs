/// <summary>
/// Sells the daily bundle in the shared single-offer frame, for the product and route given to
/// Show, and notes the time of purchase.
/// </summary>
public sealed class DailyBundleDialogContent()
    : SingleOfferDialogContent(ProductIds.DailyBundle, PurchaseRoute.DAILY_BUNDLE_DIALOG)
{
    public const string PATH = "ShopUI/Prefabs/DailyBundleDialogContent";

    public static Task<DailyBundleDialogContent> Show(Node parent, string productId, string route) =>
        Vumo.Dialog.ShowContent<DailyBundleDialogContent>(parent, PATH, content => content.Init(productId, route));

    public void Init(string id, string route)
    {
        Init(id);
        _route = route;
    }

    /// <summary>
    /// HomeEventDailyBundle.IsEnable compares this time with today, which keeps the widget off
    /// until the next day.
    /// </summary>
    protected override void OnBought() => Managers.UserData.LastBuyDailyTime = TimeUtils.GetUnixTimestamp();

    [Template(PATH)]
    internal static Node Layout(DailyBundleDialogContent self) => self.Frame(OfferTheme.Daily);
}
