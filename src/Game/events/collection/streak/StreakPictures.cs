/// <summary>Still pictures of the streak's gift box.</summary>
public static class StreakPictures
{
    public const string Closed = "Common/Sprites/Streak/img_streak_closed.png";
    public const string Locked = "Common/Sprites/Streak/img_streak_locked.png";

    /// <summary>The box with the rockets and clocks of a streak of one to five wins.</summary>
    public static string Open(int streak) =>
        streak is >= 1 and <= StreakHelper.FULL_COUNT
            ? $"Common/Sprites/Streak/img_streak_open_{streak}.png"
            : throw new NotImplementedException($"There is no picture for a streak of {streak}.");
}
