/// <summary>The pictures of the streak's five steps, counted from 1.</summary>
public static class StreakChests
{
    public static string Open(int step) => PictureOf("open", step);

    public static string Closed(int step) => PictureOf("closed", step);

    private static string PictureOf(string state, int step) =>
        step is >= 1 and <= StreakHelper.FULL_COUNT
            ? $"Common/Sprites/Streak/img_streak_{state}_{step}.png"
            : throw new NotImplementedException($"There is no chest for a streak of {step}.");
}
