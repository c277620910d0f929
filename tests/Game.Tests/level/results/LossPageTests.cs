/*
 * Checks which losses a player is warned of before giving up a level. The first test walks the
 * page order of the fail dialog and of the quit dialog as plain functions and expects the same
 * pages from both. The second opens the lives page in a running level and reads which items it
 * shows.
 */
using Vumo.Lava;
using static FailDialogContent;

public sealed class LossPageTests
{
    /// <summary>
    /// Lava comes first, then the streak, the heart and the flowers, and the list is cut after two.
    /// With all three running, even the heart drops out.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "Lava Streak")]
    [InlineData(true, false, true, "Lava Heart")]
    [InlineData(false, true, true, "Streak Heart")]
    [InlineData(false, false, true, "Heart Flower")]
    [InlineData(false, false, false, "Heart")]
    public void A_fail_and_a_quit_show_the_same_two_losses_at_most(bool lava, bool streak, bool flowers, string pages)
    {
        var running = new[]
        {
            (lava, LavaRaceInLevel.Page),
            (streak, WinStreakInLevel.Page),
            (flowers, FlowerRushInLevel.Page),
        };
        var stakes = LossStakes.Of(running.Where(stake => stake.Item1).Select(stake => stake.Item2));
        // The fail dialog starts on its reason page, which is no loss and is skipped below. The
        // quit dialog starts with nothing.
        List<LossStake> fail = [new(LossStakes.REASON_STAGE, "")];
        while (StageAfter(fail[^1].Stage, fail.Count, stakes) is { } next)
            fail.Add(next);
        List<LossStake> quit = [];
        while (QuitPages.After(quit.LastOrDefault(), quit.Count, stakes) is { } next)
            quit.Add(next);

        Assert.Equal(pages, Named(fail.Skip(1)));
        Assert.Equal(pages, Named(quit));
    }

    /// <summary>
    /// Keeps the last part of the page's path without its first 4 and last 9 characters, so a
    /// shorter name would throw.
    /// </summary>
    private static string Named(IEnumerable<LossStake> pages) =>
        string.Join(' ', pages.Select(page => page.Page.Split('/')[^1][4..^9].Replace("Rush", "")));

    [Theory]
    [InlineData(false, "Heart Star TeamGoal", "a life")]
    [InlineData(true, "Star TeamGoal", "You will lose all")]
    public void The_lives_page_shows_only_what_is_at_stake(bool infiniteLives, string items, string sentence)
    {
        using var game = TestGame.PastFreeRevives();
        // Gives the team goal something to lose, so that its item appears.
        game.Level.GameData.FindsOf<TeamGoalInLevel>()!.Count = 4;
        if (infiniteLives)
            Managers.Heart.AddInfinite(600);

        game.FailBy(FailReason.TimeIsUp).Back().Until(sentence);

        var shown = game.Find<LoseHeartContainer>()
            .Node.Children.Where(item => item.IsActive && item.Get<Image>() is not null);
        Assert.Equal(items, string.Join(' ', shown.Select(item => item.Name)));
        // Two items at the same place would cover each other.
        Assert.Distinct(shown.Select(item => item.LocalPosition));
    }
}
