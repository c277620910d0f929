/// <summary>One stage of a season: the points that unlock it once the one before is unlocked, and what each track pays.</summary>
public readonly record struct PassStageConfig(int Points, List<RewardItem> FreeRewards, List<RewardItem> VipRewards);
