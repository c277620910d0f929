/*
 * Finds the receiver on screen for a reward type, on behalf of
 * CollectRewardAnimation.AutoFindPlay; null is a valid answer, with which the flying styles
 * complete at once.
 */
namespace Kelpo;

public interface ICollectRewardTargetFinder
{
    ICollectRewardTarget? FindCollectRewardTarget(int rewardType);
}
