/// <summary>The note on the pass's banner of the fail dialog: what a VIP gets after this kind of loss.</summary>
public sealed class PassBannerExtraReward : Component
{
    private Node _noTime = null!;
    private Node _noSpace = null!;

    public void SetFailReason(FailReason reason)
    {
        _noSpace.SetActive(reason == FailReason.NoSpace);
        _noTime.SetActive(reason == FailReason.TimeIsUp);
    }

    protected override void OnCreated() =>
        (_noTime, _noSpace) = (Node["Rewards/RewardContainer/NoTime"], Node["Rewards/RewardContainer/NoSpace"]);
}
