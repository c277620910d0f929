public sealed class PowerRushStateFileTests
{
    private const string Running =
        "\"StartTime\":1773230400,\"EndTime\":1773232200,\"StartCountPerDay\":1,\"State\":1,\"Rank\":1";

    [Theory]
    [InlineData("{\"State\":1,\"Opp")]
    [InlineData("[1,2]")]
    [InlineData("{\"State\":3}")]
    [InlineData("{\"Result\":-1}")]
    [InlineData("{\"EndTime\":9223372036854775807}")]
    [InlineData("{\"StartCountPerDay\":-2}")]
    [InlineData("{" + Running + "}")]
    [InlineData("{" + Running + ",\"Opponents\":[]}")]
    [InlineData("{\"StartTime\":1773230400,\"EndTime\":1773232200,\"State\":2,\"Rank\":7,\"Opponents\":[]}")]
    [InlineData("{" + Running + ",\"Opponents\":[{\"Rank\":2},{\"Rank\":3},{\"Rank\":4},{\"Rank\":9,\"Speed\":1.3}]}")]
    public void A_damaged_state_gives_a_fresh_race_whose_wins_count(string text)
    {
        using var game = TestGame.AtPowerRush(
            options: new RunOptions { Prepare = () => DataFiles.WriteText(PowerRushManager.STATE_PATH, text) }
        );
        var rush = TestGame.PowerRush;
        Assert.Equal((PowerRushState.WaitingStart, 0), (rush.State, rush.Round));
        Assert.True(rush.ShouldShowPromptStart());

        game.StartPowerRush().WinPowerRushLevels(3);
        Assert.Equal(3, rush.CurrentRecord);
    }

    [Fact]
    public void A_state_read_back_is_the_state_written()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush().SkipPowerRush(600).WinPowerRushLevels(4, 5);
        var before = Snapshot(TestGame.PowerRush);
        game.Restart();
        Assert.Equal(before, Snapshot(TestGame.PowerRush));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_a_start_leaves_the_round_and_its_lives_both_or_neither(int frames)
    {
        using var game = TestGame.AtPowerRush();
        game.Wait(0.5);
        game.StartPowerRush().Frames(frames);
        game.Killed();

        var isStarted = TestGame.PowerRush.State == PowerRushState.Ongoing;
        Assert.Equal(isStarted, Managers.Heart.IsInfinite());
        Assert.True(frames < 30 || isStarted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_kill_after_the_claim_leaves_the_prize_and_the_settlement_both_or_neither(int frames)
    {
        using var game = TestGame.AtPowerRush().StartPowerRush().WithPowerRushSpeeds(0, 0, 0, 0);
        game.WinPowerRushLevels(5).SkipPowerRush(1801);
        game.Wait(0.5);
        var coins = game.Coins;
        TestGame.PowerRush.ClaimRewards();
        game.Frames(frames);
        game.Killed();

        var isSettled = TestGame.PowerRush.IsSettlement;
        Assert.Equal(coins + (isSettled ? 80 : 0), game.Coins);
        Assert.True(frames < 30 || isSettled);
    }

    private static string Snapshot(PowerRushManager rush) =>
        $"{rush.State} {rush.EndTime} {rush.Round} {rush.CurrentRecord} {rush.Rank} "
        + string.Join(",", rush.Opponents.Select(o => $"{o.Name}:{o.Speed}:{o.Record}:{o.Rank}:{o.IsVip}:{o.Avatar}"));
}
