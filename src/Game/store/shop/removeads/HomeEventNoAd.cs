/// <summary>The home widget that offers ad removal, from the player's second day until it is bought.</summary>
public sealed class HomeEventNoAd : OfferWidget
{
    public const string PATH = "ShopUI/Prefabs/HomeEventNoAd";

    public override bool IsEnable()
    {
        var daysToWait = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.IAP_NOAD_LOGINDAY_CONDITION);
        return daysToWait >= 0 && Managers.UserData.LoginDays > daysToWait && !Managers.UserData.IsRemoveAds;
    }

    protected override async Task OnClickAsync()
    {
        var offer = await HomeRemoveAdsDialogContent.ShowInDialog(
            UiCanvas,
            ProductIds.RemoveAds,
            PurchaseRoute.ICON_REMOVE_AD_DIALOG
        );
        await Wait.While(offer.IsAlive, Lifetime);
        DismissIfOver();
    }

    [Template(PATH)]
    private static Node Layout(HomeEventNoAd self) =>
        Kit.HomeWidget(
            self,
            StripSlot.NoAd,
            Hue.Purple,
            Ui.Rig("Skeleton", [Kit.WidgetWiggle("idle", "Icon")], Ui.Picture("Icon", ShopArt.NoAds, 106).AtY(10)),
            Kit.WidgetCaption(new Loc("NoAds-Widget"))
        );
}
