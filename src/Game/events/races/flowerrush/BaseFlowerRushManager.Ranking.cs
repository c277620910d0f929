// The player's place among the opponents.
public abstract partial class BaseFlowerRushManager
{
    /// <summary>The player's 0-based place: the opponents with more flowers, so the player leads every equal.</summary>
    public int GetRank()
    {
        if (IsEventNotReady())
            return 0;
        RefreshRobots();
        return (_states.Robots ?? []).Count(robot => robot.Flower > _states.Count);
    }

    /// <summary>Everyone in the round, most flowers first, the player ahead of equals.</summary>
    public List<FlowerRushPlayer> GetFlowerRushPlayersOrdered()
    {
        RefreshRobots();
        return
        [
            .. ((IEnumerable<FlowerRushPlayer>)(_states.Robots ?? []))
                .Append(GetSelfPlayer())
                .OrderByDescending(player => player.Flower)
                .ThenByDescending(player => player.IsSelf),
        ];
    }
}
