public class MultiCoinTests
{
    [Fact]
    public void The_amounts_are_right_from_the_first_cell_and_one_dialog_pays_once()
    {
        using var game = TestGame.WithCounters();
        var dialog = game.Await(MultiCoinDialog.Show(game.Canvas, 20, "test"));
        var adButton = dialog.Node["SafeArea/MultiCoinDialogContent/AdClaimBtn"];
        game.Frames(2);
        Assert.Equal("+40", adButton.Require<Text>("Content/Coin/CoinCount").Value);

        game.Hammer("/ClaimBtn").Tap(adButton.ScreenCenter()).Until(() => !dialog.IsAlive(), 2).Wait(1);
        Assert.Equal((120, "120"), (game.Coins, game.ShownCoins));
        Assert.DoesNotContain("double_box_rv_click", game.EventNamesAt("game-analytics"));
    }
}
