/*
 * Tests how the kill trial judges help given and lives received in a team. Before each step the
 * game tells its holdings as a short text, and TeamHelp.Mismatch compares that text with the
 * present state by the rules of the named step, returning null if they agree. A coin paid for a
 * help also changes what RaceRun sees, so CoinsPaid passes it on to be allowed for there.
 */
using System.Globalization;
using Zorbel.Dev;
using static TeamFixtures;

public sealed class TeamHelpTests
{
    /// <summary>
    /// Coins become part of the told text, so they are written the same way under every culture.
    /// </summary>
    private static string Coins =>
        Managers.Inventory.GetAmount(InventoryKeys.COIN).ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void The_kill_trial_takes_one_coin_a_help_and_refuses_a_second_or_more_lives_than_were_given()
    {
        using var game = TestGame.WithManagers(level: 30);
        var told = Coins;
        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.NotNull(TeamHelp.Mismatch(game, TeamHelp.Helped, told)); // paid again after the help was told paid

        // The text holds the lives received so far and the 2 about to be collected. A total of 2
        // more is accepted, and a third life is refused.
        told = $"{Managers.UserData.HeartReceived},2";
        Managers.UserData.HeartReceived += 2;
        Assert.Null(TeamHelp.Mismatch(game, TeamHelp.Collecting, told));
        Managers.UserData.HeartReceived++;
        Assert.NotNull(TeamHelp.Mismatch(game, TeamHelp.Collecting, told)); // a life counted twice
    }

    [Fact]
    public void The_kill_trial_takes_a_help_s_coin_only_beside_the_help_that_the_server_holds()
    {
        using var game = TestGame.WithManagers(level: 30);
        game.Await(Managers.Team.CreateTeam("Night Owls", Managers.Team.GetBuiltinLogoUrls()[0], 0));
        // The coins are read only after the team exists, so that its price cannot count as a
        // change.
        var told = $"{Coins},0";
        Assert.Null(TeamHelp.Mismatch(game, TeamHelp.Helping, told));

        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.NotNull(TeamHelp.Mismatch(game, TeamHelp.Helping, told)); // a coin for a help that the server lacks
    }

    [Fact]
    public void The_kill_trial_takes_a_help_s_coin_that_the_next_start_paid_after_the_races_told_their_coins()
    {
        // The server fails the help with code 500, which leaves the game unsure whether it was
        // counted.
        var server = new ScriptedServer()
            .InTeam()
            .Answer("GET team/5/requests", Requests(Request("a1", 5)))
            .Answer("POST request/help", "", 500);
        using var game = TestGame.WithManagers(30, server.Options);
        // The requests must be loaded first, or there would be none to help below.
        game.Await(Managers.Team.GetTeamMessages(true));
        // Both records are taken before the help, so the coin paid after the restart is new to
        // each of them.
        List<string> raced = [RaceRun.Holdings()];
        var told = $"{Coins},0";
        game.Await(Managers.Team.HelpRequest(Managers.Team.GetTeamLifeRequests()[0])); // counted, its answer lost
        // The server's list now holds the help, and must do so before the kill, because the next
        // start learns from it that the coin is due.
        server.Answer("GET team/5/requests", Requests("", helps: HelpGiven("a1")));
        game.Killed();

        Assert.Null(TeamHelp.Mismatch(game, TeamHelp.Helping, told));
        var paid = TeamHelp.CoinsPaid(TeamHelp.Helping, told);
        Assert.Equal(1, paid);
        Assert.NotNull(RaceRun.Mismatch(raced)); // a coin that the races know nothing of
        // Exactly the one coin is allowed for, which is why one more is refused below.
        Assert.Null(RaceRun.Mismatch(raced, coinsPaidBeside: paid));
        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.NotNull(RaceRun.Mismatch(raced, coinsPaidBeside: paid)); // and one more
    }
}
