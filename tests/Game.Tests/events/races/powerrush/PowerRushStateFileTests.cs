/// <summary>
/// Checks what the power rush keeps in its state file: damaged files give a fresh race, a good one
/// comes back unchanged, and a kill never parts a payment from its mark. The game is started,
/// restarted or killed around the file, and the manager is fetched anew afterwards.
/// </summary>
public sealed class PowerRushStateFileTests
{
    /// <summary>
    /// A round of 1800 seconds without braces or opponents, so that cases can add their own damage.
    /// </summary>
    private const string Running =
        "\"StartTime\":1773230400,\"EndTime\":1773232200,\"StartCountPerDay\":1,\"State\":1,\"Rank\":1";

    /// <summary>
    /// Besides broken JSON, these are files that parse but cannot be true: values out of range, an
    /// end time that overflows if anything is added, and rounds without four opponents ranked 2 to
    /// 5.
    /// </summary>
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

        // A fresh race must also be playable, not just look empty.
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

    // A kill soon after a start or a claim leaves what it paid and the race's mark of it, both or neither.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 30)]
    public void A_kill_leaves_the_gift_or_the_prize_with_its_mark(bool isClaim, int frames)
    {
        using var game = TestGame.AtPowerRush();
        if (isClaim)
            game.StartPowerRush().WithPowerRushSpeeds(0, 0, 0, 0).WinPowerRushLevels(5).SkipPowerRush(1801);
        // The pause keeps the setup apart, so the frames count from the start or the claim alone.
        game.Wait(0.5);
        var coins = game.Coins;
        if (isClaim)
            TestGame.PowerRush.ClaimRewards();
        else
            game.StartPowerRush();
        game.Frames(frames);
        game.Killed();

        var rush = TestGame.PowerRush;
        var isMarked = isClaim ? rush.IsSettlement : rush.State == PowerRushState.Ongoing;
        var isPaid = isClaim ? game.Coins == coins + 80 : Managers.Heart.IsInfinite();
        Assert.Equal(isMarked, isPaid);
        // At 0 or 1 frames losing both is allowed; after 30 the mark must be saved.
        Assert.True(frames < 30 || isMarked);
    }

    private static string Snapshot(PowerRushManager rush) =>
        $"{rush.State} {rush.EndTime} {rush.Round} {rush.CurrentRecord} {rush.Rank} "
        + string.Join(",", rush.Opponents.Select(o => $"{o.Name}:{o.Speed}:{o.Record}:{o.Rank}:{o.IsVip}:{o.Avatar}"));
}
