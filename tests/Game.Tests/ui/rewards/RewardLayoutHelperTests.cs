/// <summary>
/// Checks the pure layout arithmetic that turns a number of rewards into a scale and centred
/// positions; no game is booted. In the dialog layout, 7 rewards become 3 above 4: the upper row is
/// spaced 180 apart from -180 to 180, the lower one from -270 to 270.
/// </summary>
public sealed class RewardLayoutHelperTests
{
    [Theory]
    [InlineData(1, 0.95f, "0,0")]
    [InlineData(4, 0.8f, "-100,100 100,100 -100,-130 100,-130")]
    [InlineData(5, 0.75f, "-100,115 100,115 -200,-115 0,-115 200,-115")]
    [InlineData(7, 0.65f, "-180,115 0,115 180,115 -270,-115 -90,-115 90,-115 270,-115")]
    public void A_dialogs_rewards_stand_in_centred_rows(int count, float scale, string positions)
    {
        var layout = RewardLayoutHelper.GetRewardsLayoutPos(count, RewardLayoutType.RewardDialog);
        Assert.Equal(
            (scale, positions),
            (layout.Scale, string.Join(' ', layout.Positions.Select(p => $"{(int)p.X},{(int)p.Y}")))
        );
    }

    [Theory]
    [InlineData(9, "333")]
    [InlineData(10, "244")]
    [InlineData(13, "444")]
    public void The_short_row_is_on_top_and_twelve_is_the_most(int count, string rows)
    {
        var positions = RewardLayoutHelper.GetRewardsLayoutPos(count, RewardLayoutType.RewardDetailToast).Positions;
        // GroupBy keeps rows in the order their first position appears, so each digit is the size
        // of one row. 10 splits into 2, 4 and 4, and 13 yields only 12 positions.
        Assert.Equal(rows, string.Concat(positions.GroupBy(position => position.Y).Select(row => row.Count())));
    }
}
