/// <summary>
/// Checks flying rewards on their way: the order in which a coin shows its sprites, and a lives
/// counter that keeps its old number until the heart arrives.
/// </summary>
public sealed class FlightTests
{
    [Theory]
    [InlineData(false, "0123")]
    [InlineData(true, "01230123")]
    public void A_coin_shows_each_frame_once_a_turn(bool loops, string expected)
    {
        using var game = TestGame.WithManagers();
        var coin = Assets.Spawn(FlyCoin.TemplateKey, game.Canvas).Require<FlyCoin>();
        List<Sprite> frames = [.. coin.Sprites.Take(4)];
        (coin.Sprites, coin.ChangeImageInterval) = (frames, 0.01f);
        coin.Play(loops);

        var shown = new List<int>();
        for (var frame = 0; frame < 8; frame++)
        {
            game.Frames();
            var index = frames.IndexOf(coin.Node.Require<Image>().Sprite!);
            // Only changes are recorded, so a coin resting on its last sprite adds nothing: eight
            // frames give 0123 without looping and two full turns with it.
            if (shown.Count == 0 || shown[^1] != index)
                shown.Add(index);
        }

        Assert.Equal(expected, string.Concat(shown));
    }

    [Fact]
    public void A_counted_heart_wakes_the_counter_as_it_lands()
    {
        using var game = TestGame.WithCounters(lives: 1);
        var landed = false;
        // The counter is held at 1 although the count is already 1 + 3 = 4; the landing has to
        // make it show 4.
        HeartHud.TrySetAutoUpdate(false);
        Managers.Heart.AddFreeHeart(FreeHeartType.Free, null, 3);
        game.Await(HeartFly.Show(game.Canvas, 3, () => landed = true));
        game.Wait(1);
        Assert.Equal("1", game.ShownLives);

        game.Until("+3", 1).Until(() => landed, 1);
        Assert.Equal("4", game.ShownLives);
    }
}
