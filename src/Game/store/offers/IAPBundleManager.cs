// PENDING: owner replaces this
public class IAPBundleManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    /// <summary>
    /// Constantly None, the value that BannerShop.GetProductIds reads as no current bundle.
    /// </summary>
    public IAPBundle GetCurrentBundle() => IAPBundle.None;
}
