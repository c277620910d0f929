/// <summary>
/// Checks the slider that shows the win multiple, x1 to x10 on five marks. Each case wins levels
/// first and then builds the slider, whose Init places the flower and cursor from the streak;
/// playing the animation must move both to the next mark.
/// </summary>
public sealed class FlowerRushSliderTests
{
    /// <summary>
    /// The starting mark is one less than the wins, up to mark 4. After 4 wins the flower sits at
    /// mark 3 with x6 and hops to x10, where further wins leave it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "x1", 1, "x2")]
    [InlineData(2, 1, "x2", 2, "x4")]
    [InlineData(4, 3, "x6", 4, "top x10")]
    [InlineData(5, 4, "top x10", 4, "top x10")]
    [InlineData(9, 4, "top x10", 4, "top x10")]
    public void A_win_hops_the_flower_from_the_multiple_it_earned_to_the_next_one(
        int wins,
        int from,
        string before,
        int to,
        string after
    )
    {
        using var game = TestGame.AtFlowerRush().WinFlowerRushLevels(wins);
        var slider = game.Canvas.AddChild(FlowerRushSlider.Layout());
        // One frame passes before the resting height is read and the animation set up.
        game.Frames(1);
        var (flower, cursor) = (slider["Flower"], slider["Cursor"]);
        var restY = flower.LocalPosition.Y;

        var animation = slider.Require<FlowerRushSliderAnimation>();
        animation.Init();
        Assert.Equal(
            (before, MarkX(slider, from), MarkX(slider, from)),
            (Label(cursor), cursor.LocalPosition.X, flower.LocalPosition.X)
        );

        // Not awaited, so that the test can look at the flower in mid-hop after 0.3 seconds and at
        // rest after 1.9.
        _ = animation.PlayLevelUpAnimation();
        game.Wait(0.3f);
        Assert.True(flower.LocalPosition.Y > restY + 30, "the flower hops");
        game.Wait(1.6f);
        Assert.Equal(
            (after, MarkX(slider, to), MarkX(slider, to), restY),
            (Label(cursor), cursor.LocalPosition.X, flower.LocalPosition.X, flower.LocalPosition.Y)
        );
    }

    [Fact]
    public void A_place_beyond_the_marks_is_the_middle()
    {
        using var game = TestGame.WithManagers(24);
        var slider = game.Canvas.AddChild(FlowerRushSlider.Layout()).Require<FlowerRushSlider>();

        // Shows that a real mark is off the middle, so the zeros below do come from the index
        // being out of range on either side.
        Assert.NotEqual(0, slider.GetNumberPosX(0));
        Assert.Equal(
            (0f, 0f),
            (slider.GetNumberPosX(-1), slider.GetNumberPosX(FlowerRushConfigs.DefaultMultiples.Count))
        );
    }

    private static float MarkX(Node slider, int index) => slider["Numbers"].Children[index].LocalPosition.X;

    /// <summary>The cursor's label, or the top multiple's own label marked "top".</summary>
    private static string Label(Node cursor) =>
        cursor["Textx10"].IsActive
            ? $"top {cursor.Require<Text>("Textx10").Value}"
            : cursor.Require<Text>("Text").Value;
}
