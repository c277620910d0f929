using static Vumo.HomeEventBase.SideDirection;

/// <summary>The home widget that offers ad removal, from the player's second day until it is bought.</summary>
[StripWidget(9, Left, 6, Template = PATH)]
public sealed class HomeEventNoAd : OfferWidget
{
    public const string PATH = "ShopUI/Prefabs/HomeEventNoAd";

    public override bool IsEnable() =>
        HasLoginDaysFor(RemoteConfigKeys.IAP_NOAD_LOGINDAY_CONDITION) && !Managers.UserData.IsRemoveAds;

    protected override async Task OnClickAsync()
    {
        var dialog = await HomeRemoveAdsDialogContent.ShowInDialog(
            UiCanvas,
            ProductIds.RemoveAds,
            PurchaseRoute.ICON_REMOVE_AD_DIALOG
        );
        await dialog.GetResult();
        DismissIfOver();
    }

    // The shop and a restore remove ads too, and a second purchase would be charged and bring nothing.
    protected override bool IsEndedBy(string product) => product == ProductIds.RemoveAds;

    [Template(PATH)]
    internal static Node Layout(HomeEventNoAd self) =>
        Kit.OfferWidget(self, OfferTheme.NoAds, Kit.WidgetCaption(new Loc("Offer-NoAds-Short")));
}
