/// <summary>The rules of the win streak: each win in a row puts one more rocket and clock into the next level.</summary>
public static class StreakHelper
{
    public const int START_LEVEL_INDEX = 18;
    public const int FULL_COUNT = 5;

    public static int StreakCount => Math.Min(Managers.UserData.StreakCount, FULL_COUNT);

    /// <summary>The streak that its widget last showed.</summary>
    public static int LastStreakCount => Math.Clamp(Managers.UserData.LastStreakCount, 0, FULL_COUNT);

    public static bool IsStreakEnable() => Managers.UserData.CurrentPuzzleIndex >= START_LEVEL_INDEX;

    public static bool IsStreak() => IsStreakEnable() && StreakCount > 0;

    public static OrderedDictionary<StreakGoods.Type, int> GetStreakRewards() =>
        new() { [StreakGoods.Type.Rocket] = StreakCount, [StreakGoods.Type.Clock] = StreakCount };

    public static string GetStreakGoodsPath(StreakGoods.Type type) =>
        Enum.IsDefined(type) ? $"Game/Prefabs/Game/Extra/Streak_{type}" : "";
}
