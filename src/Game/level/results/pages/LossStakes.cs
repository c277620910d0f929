/// <summary>What the player has running that a lost level would end.</summary>
public readonly record struct LossStakes(bool LavaRace, bool WinStreak, bool FlowerStreak)
{
    public static LossStakes Current =>
        new(
            Managers.Lava.IsOngoing,
            StreakHelper.IsStreak(),
            Managers.FlowerRush.IsEventStarted() && Managers.FlowerRush.IsWinStreak
        );
}
