public sealed class EndlessBundleCash(string bundleId, params List<RewardItem> rewards) : EndlessBundleBase(rewards)
{
    /// <summary>The store product that buys this step.</summary>
    public string BundleId => bundleId;

    public override EndlessBundleType GetType() => EndlessBundleType.Cash;

    public string GetBundlePrice() => Managers.Iap.GetProductPrice(BundleId);
}
