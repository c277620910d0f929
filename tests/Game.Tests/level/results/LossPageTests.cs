using static FailDialogContent;

public sealed class LossPageTests
{
    [Theory]
    [InlineData(true, true, true, "Lava Streak")]
    [InlineData(true, false, true, "Lava Heart")]
    [InlineData(false, true, true, "Streak Heart")]
    [InlineData(false, false, true, "Heart Flower")]
    [InlineData(false, false, false, "Heart")]
    public void A_fail_and_a_quit_show_the_same_two_losses_at_most(bool lava, bool streak, bool flowers, string pages)
    {
        var stakes = new LossStakes(lava, streak, flowers);
        List<FailDialogStage> fail = [FailDialogStage.ShowReason];
        while (StageAfter(fail[^1], fail.Count, stakes) is not FailDialogStage.End and var next)
            fail.Add(next);
        List<QuitPages.Stage?> quit = [];
        while (QuitPages.After(quit.LastOrDefault(), quit.Count, stakes) is { } next)
            quit.Add(next);

        Assert.Equal(pages, string.Join(' ', fail.Skip(1)).Replace("ShowLose", ""));
        Assert.Equal(pages, string.Join(' ', quit).Replace("Lose", "").Replace("Rush", ""));
    }

    [Theory]
    [InlineData(false, "Heart Star TeamGoal", "a life")]
    [InlineData(true, "Star TeamGoal", "You will lose all")]
    public void The_lives_page_shows_only_what_is_at_stake(bool infiniteLives, string items, string sentence)
    {
        using var game = TestGame.PastFreeRevives();
        game.Level.GameData.TeamGoalCount = 4;
        if (infiniteLives)
            Managers.Heart.AddInfinite(600);

        game.FailBy(FailReason.TimeIsUp).Back().Until(sentence);

        var shown = game.Find<LoseHeartContainer>()
            .Node.Children.Where(item => item.IsActive && item.Get<Image>() is not null);
        Assert.Equal(items, string.Join(' ', shown.Select(item => item.Name)));
        Assert.Distinct(shown.Select(item => item.LocalPosition));
    }
}
