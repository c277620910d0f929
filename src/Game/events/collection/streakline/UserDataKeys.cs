namespace Vumo.StreakLine;

public static class UserDataKeys
{
    /// <summary>Whether the line's screen has still to show its lesson; the device's, not a period's.</summary>
    public const string StreakLineTutorial = "streakLineTutorial";
}
