/// <summary>
/// The cups' way from a level to the team's total, on the game's own server; what they share with other events' finds
/// in a level is in <see cref="EventFindsTests"/>.
/// </summary>
public sealed class TeamGoalLevelTests
{
    private static TeamGoalManager Goals => Managers.TeamGoal;

    [Fact]
    public void A_win_pours_the_cups_picked_into_the_team()
    {
        // The level must hold at least two cups, as the test picks the first two by index; the
        // score of 2 at the end is these two.
        using var game = TestGame.InATeamGoalLevel(joined: true);
        var cups = game.Level.GoodsList.OfType<TeamGoalGoods>().ToList();
        game.Level.PickUpGoods(cups[0]);
        game.Level.PickUpGoods(cups[1]);

        game.Win().Until("Well Done!");
        // The win hands the cups over while frames run, so the test waits for the count before a
        // forced fetch asks for the total.
        game.Until(() => Goals.LastCollectCount == 2);
        var reply = game.Await(Goals.GetTeamGoalEvent(force: true))!;
        Assert.Equal((2, 2), (reply.TotalScore, Goals.GetSelfScore()));
    }

    [Fact]
    public void The_start_of_a_level_without_having_joined_counts_towards_the_invitation()
    {
        using var game = TestGame.InATeamGoalLevel(joined: false);
        Assert.Equal(1, Goals.TeamGoalGameEnter);
    }

    [Fact]
    public void Leaving_the_team_ends_the_week_once_and_the_next_team_is_joined_anew()
    {
        using var game = TestGame.InATeamGoalLevel(joined: true);
        game.Await(Managers.Team.LeaveTeam());
        // This fetch finds no team, which ends the event: what remains has a null id and no joined
        // flag.
        game.Await(Goals.GetTeamGoalEvent(force: true));
        game.Wait(1);
        Assert.Equal(1, game.Logged("Teamgoal_end"));
        Assert.False(Goals.IsJoinedTeamGoal);
        Assert.Null(Goals.GetEvent()!.Id);

        game.Await(Managers.Team.CreateTeam("Early Birds", Managers.Team.GetBuiltinLogoUrls()[1], 0));
        // The new team's event arrives without a fetch from the test. Joining belongs to one
        // team's event, so the flag stays false, and the end logged for the old team stays the
        // only one.
        game.Until(() => Goals.GetEvent()?.Id is { Length: > 0 });
        Assert.False(Goals.IsJoinedTeamGoal);
        Assert.Equal(1, game.Logged("Teamgoal_end"));
    }
}
