namespace Kelpo;

/// <summary>Something on screen that receives flying rewards, such as a counter.</summary>
public interface ICollectRewardTarget
{
    /// <summary>Where to fly, in the space of the flying node's parent.</summary>
    Vector3 GetPosition();

    void OnRewardCollected();
}
