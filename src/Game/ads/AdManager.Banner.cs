/*
 * Keeps the game's wish for a banner apart from whether one has loaded. ShowBanner records the
 * wish and asks the handler at once; if a banner loads later, the load callback asks again, unless
 * HideBanner has withdrawn the wish.
 */
using VexaSdk.Scripts.Data;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    private float _bannerHeight;
    private bool _isEnableBanner = true;
    private bool _isPendingBanner;

    public event Action? OnBannerChanged;

    /// <summary>Whether the game wants a banner. Screens keep its place free from then on, also before one has loaded.</summary>
    public bool IsBannerShowing
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnBannerChanged?.Invoke();
        }
    }

    /// <summary>In screen pixels.</summary>
    public float GetBannerHeight() => _bannerHeight;

    /// <summary>
    /// Enabling only lifts the block; a banner hidden here returns with the next ShowBanner.
    /// </summary>
    public void EnableBanner(bool enable)
    {
        _isEnableBanner = enable;
        if (!enable && IsBannerShowing)
            HideBanner();
    }

    public void ShowBanner()
    {
        if (IsRemoveAdsPurchased() || !_isEnableBanner)
            return;
        _isPendingBanner = true;
        IsBannerShowing = true;
        Handler.ShowAd(AdType.Banner.Default);
    }

    public void HideBanner()
    {
        _isPendingBanner = false;
        IsBannerShowing = false;
        Handler.HideAd(AdType.Banner.Default);
    }

    private void BannerLoadedSuccessCallBack(string id)
    {
        if (!_isPendingBanner)
            return;
        ShowBanner();
        // Cleared after the call, because ShowBanner sets it again; later loads then do not repeat
        // the show.
        _isPendingBanner = false;
    }
}
