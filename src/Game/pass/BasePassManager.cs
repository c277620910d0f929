/// <summary>The monthly season pass. It is not running yet: there is no season, and nobody is a VIP.</summary>
public abstract class BasePassManager : BaseManager
{
    public event Action? OnVipChanged;

    /// <summary>The screen that celebrates a VIP purchase has been tapped away.</summary>
    public event Action? PurchaseSuccessAnimationEvent;

    /// <summary>Points won since the home widget last added them to the pass.</summary>
    public int LastCollectPoints { get; set; }

    public override void Startup() => status = ManagerStatus.Started;

    public override IEnumerable<string> PrefKeys => [UserDataKeys.PASS_TUTORIAL, UserDataKeys.PASS_LAST_COLLECT];

    public abstract string GetProductId();

    public bool IsActive() => false;

    public bool IsFinished() => false;

    public bool IsVip() => false;

    /// <summary>
    /// Whether the shop and the fail dialogs offer the pass. Before this answers true, give templates to the two
    /// banners that <see cref="BannerShop.GetPassTemplate"/> names, or the banner carousel cannot load.
    /// </summary>
    public bool CanPurchaseVIP() => false;

    public bool CanCollectPoints() => false;

    public int GetCurrentStage() => 0;

    public void OnGameWin(int points) { }

    public void SetVip() { }

    public void RaisePurchaseSuccessAnimation() => PurchaseSuccessAnimationEvent?.Invoke();

    protected void RaiseVipChanged() => OnVipChanged?.Invoke();
}
