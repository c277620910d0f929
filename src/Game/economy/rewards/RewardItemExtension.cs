public static class RewardItemExtension
{
    /// <summary>Credits the reward to the player.</summary>
    /// <param name="gainWay">Where it came from, one of <see cref="GainWay"/>.</param>
    public static void Claim(this RewardItem item, string gainWay)
    {
        if (item.Type == RewardType.InfinityHeart)
            Managers.Heart.AddInfinite(item.Count);
        else if (item.Type == RewardType.Heart)
            Managers.Heart.AddFreeHeart(FreeHeartType.Reward, null, item.Count);
        else if (item.Type.IsTimeLimited())
            Managers.Inventory.AddTime(item.Type.ToInventoryKey(), item.Count, "");
        else
            Managers.Inventory.Add(item.Type.ToInventoryKey(), item.Count, gainWay);
    }

    /// <summary>Credits the rewards while the coin counter keeps its old figure, for their coins to fly into it.</summary>
    public static void ClaimAheadOfCounter(this IEnumerable<RewardItem> items, string gainWay)
    {
        CoinHud.TrySetAutoUpdate(false);
        try
        {
            foreach (var item in items)
                item.Claim(gainWay);
        }
        finally
        {
            CoinHud.TrySetAutoUpdate(true);
        }
    }

    /// <summary>Changes the list: its first item of that type grows, or <paramref name="item"/> itself joins it.</summary>
    public static List<RewardItem> Merge(this List<RewardItem> list, RewardItem item)
    {
        if (list.Find(held => held.Type == item.Type) is { } sameType)
            sameType.Count += item.Count;
        else
            list.Add(item);
        return list;
    }

    /// <summary>Gives new items, one per type, and leaves both lists as they are.</summary>
    public static List<RewardItem> Merge(this IEnumerable<RewardItem> list1, IEnumerable<RewardItem> list2) =>
        RewardManager.MergeRewards(list1.Concat(list2));

    /// <summary>Gives the first item of each type, grown in place by the later ones.</summary>
    public static List<RewardItem> MergeSelf(this IEnumerable<RewardItem> list) =>
        list.Aggregate(new List<RewardItem>(), Merge);
}
