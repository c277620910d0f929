public sealed partial class FailDialogContent
{
    private const float BannerY = -440;

    /// <summary>
    /// Null until the shop has delivered it. It hangs beside the dialog, under the same parent, so
    /// it has to be hidden, shown and destroyed separately.
    /// </summary>
    private Node? _banner;
    private Tween? _bannerEnterTween;

    public override void Show()
    {
        base.Show();
        ShowBanner();
    }

    public override void Hide()
    {
        base.Hide();
        _banner.OrNull()?.SetActive(false);
    }

    public override void ShowAfterHide()
    {
        base.ShowAfterHide();
        ShowBanner();
    }

    private async Task InitBannerShop()
    {
        _banner = await Managers.Iap.ShowBanner(Node.Parent!, IapBannerPosition.GameFail);
        // The dialog may have been answered or destroyed during the wait, and nothing else would
        // then take the late banner away.
        if (IsDestroyed || HasResult)
            RemoveBanner();
        else
            ShowBanner(!_isShowingShop);
    }

    private void ShowBanner(bool isShown = true)
    {
        // Show can run before the banner has arrived; InitBannerShop then brings it in later.
        if (!_banner.IsAlive())
            return;
        _banner.SetActive(isShown);
        PlayBannerShopEnterAnimation(_banner);
    }

    private void PlayBannerShopEnterAnimation(Node banner)
    {
        // Two slides at once would pull the banner to different places.
        _bannerEnterTween?.Kill();
        _bannerEnterTween = BannerShop.SlideIn(banner, Node, BannerY, riseTime: 0.3f);
    }

    private void RemoveBanner()
    {
        _bannerEnterTween?.Kill();
        _banner.OrNull()?.Destroy();
    }
}
