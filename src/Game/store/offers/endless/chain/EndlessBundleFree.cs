/// <summary>
/// A step without a price; GetCurFreeBundles collects a run of these up to the first priced step.
/// </summary>
public sealed class EndlessBundleFree(params List<RewardItem> rewards) : EndlessBundleBase(rewards)
{
    public override EndlessBundleType GetType() => EndlessBundleType.Free;
}
