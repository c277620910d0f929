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
        Assert.Null(TeamHelp.Mismatch(TeamHelp.Helping, told));
        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.Null(TeamHelp.Mismatch(TeamHelp.Helping, told));
        Assert.NotNull(TeamHelp.Mismatch(TeamHelp.Helped, told)); // paid again after the help was told paid
        Managers.Inventory.Add(InventoryKeys.COIN, 1, GainWay.TEAM_HELP);
        Assert.NotNull(TeamHelp.Mismatch(TeamHelp.Helping, told)); // two coins for one help

        told = $"{Managers.UserData.HeartReceived},2";
        Managers.UserData.HeartReceived += 2;
        Assert.Null(TeamHelp.Mismatch(TeamHelp.Collecting, told));
        Managers.UserData.HeartReceived++;
        Assert.NotNull(TeamHelp.Mismatch(TeamHelp.Collecting, told)); // a life counted twice
    }
}
