using Vumo;

/// <summary>The home widget that offers ad removal, from the player's second day until it is bought.</summary>
public sealed class HomeEventNoAd : IHomeEventBase
{
    public const string PATH = "ShopUI/Prefabs/HomeEventNoAd";

    private Rig _skeleton = null!;

    public override bool IsEnable()
    {
        var daysToWait = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.IAP_NOAD_LOGINDAY_CONDITION);
        return daysToWait >= 0 && Managers.UserData.LoginDays > daysToWait && !Managers.UserData.IsRemoveAds;
    }

    public override bool PlayIdleAnimation()
    {
        _skeleton.Stop();
        _skeleton.Play("idle");
        return true;
    }

    public override void OnClick()
    {
        if (HomeController.Current?.IsHomeAnimationPlaying != true)
            ShowOffer().Forget();
    }

    [Template(PATH)]
    private static Node Layout(HomeEventNoAd self) =>
        Kit.HomeWidget(
            self,
            StripSlot.NoAd,
            Hue.Purple,
            Ui.Rig("Skeleton", [Kit.WidgetWiggle("idle", "Icon")], Ui.Picture("Icon", ShopArt.NoAds, 118).AtY(10))
                .Into(out self._skeleton),
            Kit.WidgetCaption(new Loc("NoAds-Widget"))
        );

    private async Task ShowOffer()
    {
        var offer = await HomeRemoveAdsDialogContent.ShowInDialog(
            Utils.GetCurrentUiCanvas()!,
            ProductIds.RemoveAds,
            PurchaseRoute.ICON_REMOVE_AD_DIALOG
        );
        await Wait.While(offer.IsAlive, Lifetime);
        if (!IsEnable())
            Node.Destroy();
    }
}
