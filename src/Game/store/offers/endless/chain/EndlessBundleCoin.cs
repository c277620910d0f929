/// <summary>
/// A step paid in coins, which the dialog deducts before the chain takes the step.
/// </summary>
public sealed class EndlessBundleCoin(int coinPrice, params List<RewardItem> rewards) : EndlessBundleBase(rewards)
{
    public int CoinPrice => coinPrice;

    public override EndlessBundleType GetType() => EndlessBundleType.Coin;
}
