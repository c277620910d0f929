/// <summary>
/// A simulated opponent. It grows evenly from its head start to its final count over the round, unless it is lazy: a
/// lazy one shows at most one flower, and never more than the player.
/// </summary>
public sealed class FlowerRushRobot : FlowerRushPlayer
{
    /// <summary>The flowers, on top of the head start, that it reaches at the round's end.</summary>
    public int FinalFlower { get; set; }

    public bool IsLazy { get; set; }

    /// <summary>Its count at this moment of the round.</summary>
    public int RobotFlower()
    {
        var rush = Managers.FlowerRush;
        if (IsLazy)
            return rush.GetCurrentFlowerCount() > 1 ? 1 : 0;

        var (start, end) = (rush.StartTime, rush.EndTime);
        if (end <= start)
            return BaseFlower;
        var share = (float)(Math.Min(TimeUtils.GetUnixTimestamp(), end) - start) / (end - start);
        return BaseFlower + Math.Clamp((int)(share * FinalFlower), 0, FinalFlower);
    }
}
