/// <summary>
/// Checks the dialog that pays a coin reward plainly or multiplied after a video. A roller sets the
/// multiplied amount shown on the video button. Each test starts from 100 coins and a reward of 20,
/// so a plain claim ends at 120.
/// </summary>
public sealed class MultiCoinTests
{
    [Fact]
    public void The_amounts_are_right_from_the_first_cell_and_one_dialog_pays_once()
    {
        using var game = TestGame.WithCounters();
        var dialog = game.Await(MultiCoinDialog.Show(game.Canvas, 20, "test"));
        var adButton = dialog.Node["SafeArea/MultiCoinDialogContent/AdClaimBtn"];
        game.Frames(2);
        // The first cell doubles the reward: 2 x 20 = 40.
        Assert.Equal("+40", adButton.Require<Text>("Content/Coin/CoinCount").Value);

        // The tap on the video button comes after the claim and must neither pay nor start a
        // video.
        game.Hammer("/ClaimBtn").Tap(adButton.ScreenCenter()).Until(() => !dialog.IsAlive(), 2).Wait(1);
        Assert.Equal((120, "120"), (game.Coins, game.ShownCoins));
        Assert.DoesNotContain("double_box_rv_click", game.EventNames);
    }

    [Fact]
    public void A_video_pays_the_amount_that_the_roller_stopped_on()
    {
        using var game = TestGame.WithCounters();
        var content = game.Await(MultiCoinDialogContent.Show(game.Canvas, 20, "test"));
        // The tap stops the roller, so the amount is read right after it.
        var offered = game.Tap("/AdClaimBtn")
            .Find<MultiCoinDialogContent>()
            .Node.Require<Text>("AdClaimBtn/Content/Coin/CoinCount")
            .Value;

        game.Wait(15).Back().Until(() => !content.IsAlive());

        Assert.Equal(offered, $"+{game.Coins - 100}");
    }

    [Fact]
    public void Without_a_video_nothing_is_paid_and_the_plain_claim_still_works()
    {
        using var game = TestGame.WithCounters(adsFill: false);
        game.Await(MultiCoinDialog.Show(game.Canvas, 20, "test"));

        // The failed video must leave the dialog usable for the plain claim.
        game.Tap("/AdClaimBtn").Wait(15);
        Assert.Equal(100, game.Coins);
        game.Tap("/ClaimBtn");
        Assert.Equal(120, game.Coins);
    }
}
