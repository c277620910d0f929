// The offers under the dialog, the shop behind it, and what a purchase in either does to it.
public sealed partial class MoreHeartDialogContent
{
    /// <summary>
    /// Added to the dialog's Y when a banner is due, and again counted in by EnterGameAfterRewards.
    /// </summary>
    private const float RoomForBanner = 130;
    private const float BannerY = -480;

    private Node? _iapBanner;
    /// <summary>
    /// Lets a banner that finishes loading while the dialog is hidden start out hidden too.
    /// </summary>
    private bool _isHide;

    public override void Show()
    {
        _isHide = false;
        base.Show();
        // Until its slide ends, the banner is a sibling of the dialog and not a child, so Show and
        // Hide have to switch it themselves.
        _iapBanner.OrNull()?.SetActive(true);
    }

    public override void Hide()
    {
        _isHide = true;
        base.Hide();
        _iapBanner.OrNull()?.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Managers.Iap.ShouldShowBanner(IapBannerPosition.NoHeart))
            Node.AddOffsetToLocalY(RoomForBanner);
    }

    private async Task LoadBanner()
    {
        var banner = await Managers.Iap.ShowBanner(Node.Parent!, IapBannerPosition.NoHeart);
        // Either the banner or the dialog may have been destroyed during the wait, and then there
        // is nothing to attach.
        if (!banner.IsAlive() || !this.IsAlive())
            return;
        _iapBanner = banner;
        banner.SetActive(!_isHide);
        await BannerShop
            .SlideIn(banner, Node, BannerY, riseTime: 0.25f)
            .Then(() => banner.SetParent(Node, keepWorld: true));
    }

    private void VisitShop()
    {
        // Only a dialog opened from the counter has to manage the counter's layer. The reference
        // is kept so that the counter lowered here is the one raised again after the shop.
        var liftedCounter = _scene == JumpHeartDialogSourceScene.HudIn ? Lives.GetCurrentHeartHud() : null;
        liftedCounter?.RevertToOriginLayer();
        Hide();
        Managers.Iap.ShowShop(Node.Parent!, PurchaseRoute.REFILL_HEART, OnShopClosed);

        void OnShopClosed()
        {
            // The dialog may be gone by the time the shop closes.
            if (!this.IsAlive())
                return;
            ComeBack();
            liftedCounter?.SetTop();
        }
    }

    // The pass has a celebration of its own, whose end closes this dialog.
    private void OnPurchaseFinished(string productId, bool success)
    {
        if (success && productId != Managers.Pass.GetProductId())
            EnterGameAfterRewards().Forget();
    }

    private async Task EnterGameAfterRewards()
    {
        await Wait.Seconds(0.1f, Lifetime);
        // Waits until no reward dialog is showing and this dialog is active again, so it does not
        // dismiss itself behind the shop or the rewards.
        await Wait.Until(() => Managers.Iap.RewardDialogShowingCount == 0 && Node.IsActive, Lifetime);
        // A purchase that brought no lives leaves the dialog open with its other offers.
        if (Lives.GetHeartCount() < 1)
            return;
        Node.SetLocalY(RestingY + RoomForBanner);
        EnterGame();
    }
}
