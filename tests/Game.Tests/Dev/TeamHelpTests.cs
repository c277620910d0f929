using System.Globalization;
using Zorbel.Dev;

public sealed class TeamHelpTests
{
    private static string Coins =>
        Managers.Inventory.GetAmount(InventoryKeys.COIN).ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void The_kill_trial_takes_one_coin_a_help_and_refuses_a_second_or_more_lives_than_were_given()
    {
        using var game = TestGame.WithManagers(level: 30);
        var told = Coins;
        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.NotNull(TeamHelp.Mismatch(game, TeamHelp.Helped, told)); // paid again after the help was told paid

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
        var told = $"{Coins},0";
        Assert.Null(TeamHelp.Mismatch(game, TeamHelp.Helping, told));

        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.NotNull(TeamHelp.Mismatch(game, TeamHelp.Helping, told)); // a coin for a help that the server lacks
    }
}
