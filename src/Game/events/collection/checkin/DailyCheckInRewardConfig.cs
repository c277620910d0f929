namespace Vumo;

/// <summary>The picture of one kind of reward in the check-in.</summary>
public sealed record DailyCheckInRewardConfig(RewardType RewardId, string DailyRewardImgPath);
