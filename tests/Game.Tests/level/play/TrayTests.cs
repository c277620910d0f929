/// <summary>
/// Checks how the tray orders, merges, refuses and gives back goods. Picks are written as letters
/// for the level's kinds, and the tray is read back as letters from left to right. After the
/// motions end, AssertLevelAgrees compares the tray with the counts, the field and the cells on
/// screen. The last test does the same after a long run of random picks and revives.
/// </summary>
public sealed class TrayTests
{
    /// <summary>
    /// In ABCBCAB the seventh pick is the third B, so the Bs clear and AACC stays without a loss.
    /// In AAAA the fourth A starts a new group.
    /// </summary>
    [Theory]
    [InlineData("ABCB", "ABBC")]
    [InlineData("ABBA", "AABB")]
    [InlineData("ABACA", "BC")]
    [InlineData("AAAA", "A")]
    [InlineData("ABCBCAB", "AACC")]
    [InlineData("ABCABCA", "BBCC")]
    [InlineData("ABABABC", "C")]
    public void Alike_goods_stand_together_and_three_clear_at_any_pace(string picks, string tray)
    {
        foreach (var framesApart in new[] { 1, 9, 40 })
        {
            using var game = TestGame.Playing();
            game.Pick(picks, framesApart).Wait(3);

            Assert.Equal(tray, game.Tray);
            Assert.False(game.Level.IsGameOver);
            game.AssertLevelAgrees();
        }
    }

    [Fact]
    public void A_tray_that_is_full_while_three_merge_refuses_more_and_is_not_lost()
    {
        using var game = TestGame.Playing();
        // The merging As still take up three of the seven places, so F is refused and does not
        // join later.
        game.Pick("AAABCDE").Pick("F").Wait(3);

        Assert.Equal("BCDE", game.Tray);
        Assert.False(game.Level.IsGameOver);
        game.AssertLevelAgrees();
    }

    [Fact]
    public void A_goods_taken_back_in_flight_lands_in_the_field_at_its_own_size()
    {
        using var game = TestGame.Playing();
        var goods = game.Pick("A", framesApart: 5).Level.GameBoard.Goods[0];

        game.Level.GameBoard.RestoreGoods(goods);
        game.Wait(3);

        Assert.Equal(Vector3.One, goods.Node.LocalScale);
        Assert.Equal(LevelLayers.Goods, goods.Node.Layer);
        Assert.Empty(goods.Node.Children);
        Assert.True(goods.CanBePicked && goods.Node.Position.Y < 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hasty_picks_and_revives_leave_tray_counts_and_field_in_agreement(int seed)
    {
        // One seed feeds both the level and the picks, so a failing run can be repeated.
        using var game = TestGame.Playing(options: new RunOptions { Seed = seed });
        var (level, chance) = (game.Level, new Random(seed));
        for (var i = 0; i < 90 && !level.GameData.IsWin(); i++)
        {
            // Choosing among at most four kinds makes sets come up often, while the tray can still
            // overflow and call for a revive.
            var few = level.GoodsList.Where(goods => goods.CanBePicked).GroupBy(goods => goods.Id).Take(4).ToArray();
            level.PickUpGoods(few[chance.Next(few.Length)].First());
            if (level.IsGameOver)
            {
                game.Wait(0.2);
                level.Revive(FailReason.NoSpace);
            }
            game.Frames(chance.Next(1, 14));
        }
        game.Wait(3);

        game.AssertLevelAgrees();
        Assert.Equal(0, level.Node.Require<StrayGoodsCatcher>().CaughtCount);
    }
}
