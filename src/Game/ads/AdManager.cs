// PENDING: owner replaces this
namespace Kelpo.Scripts.Ad;

public class AdManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

#pragma warning disable CS0067
    public event Action? OnEventHandler_AdShownCallBack;
    public event Action? OnEventHandler_AdClosedCallBack;
    public event Action? OnBannerChanged;
#pragma warning restore CS0067

    public AdDelegate? Delegate { get; set; }
    public bool? IsCloseGdpr => null;
    public bool IsBannerShowing => false;

    public void EnableBanner(bool enable) { }

    public bool ShowPendingGdprDialog() => false;

    public void ShowInterstitial(string placement) { }

    public void SetGameLevel(int level) { }

    public float GetBannerHeight() => 0;

    public bool IsRemoveAdsPurchased() => false;

    public bool IsJumpToStoreToRate { get; set; }

    public bool IsSubjectToGdpr() => false;

    public void ForcedToShowGdpr() { }

    public void ShowRewardVideo(string unit, Action<bool> callback) => callback(false);
}
