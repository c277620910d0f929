/// <summary>The note on the pass's banner of what a VIP gets after this kind of loss. The pass is not running yet.</summary>
public sealed class PassBannerExtraReward : Component
{
    public void SetFailReason(FailReason reason) { }
}
