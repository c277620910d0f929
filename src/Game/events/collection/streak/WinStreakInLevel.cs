/// <summary>The win streak's part in a loss: a lost or quit level ends it, and its page says so first.</summary>
[LevelEvent(10)]
public sealed class WinStreakInLevel : LevelEvent
{
    public static readonly LossStake Page = new(3, LoseStreakContainer.PATH);

    public override void OnFail() => EndStreak();

    public override void OnQuit() => EndStreak();

    public override LossStake? Stake() => StreakHelper.IsStreak() ? Page : null;

    private static void EndStreak()
    {
        if (StreakHelper.IsStreakEnable())
            Managers.UserData.StreakCount = 0;
    }
}
