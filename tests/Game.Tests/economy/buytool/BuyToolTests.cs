/// <summary>
/// Drives the dialogs that offer a tool for coins or for a video, from the tap on a button to the
/// coins, stock and analytics that follow. A test sets up a game with chosen coins, awaits the
/// dialog on its canvas, then taps buttons by their text and lets game time pass. Outcomes are read
/// from the game's state and from what is on screen, so payment and animation are checked
/// separately.
/// </summary>
public sealed class BuyToolTests
{
    private const int AfterToolLessons = 20;

    [Fact]
    public void Three_tools_are_charged_once_and_fly_to_the_tool_bar()
    {
        using var game = TestGame.AtLevel(AfterToolLessons).Holding(coins: 300).SetStock(InventoryKeys.Glove, 0);
        var dialog = game.Await(GetToolDialog.Show(game.Canvas, GetToolInfo.Glove));
        var icon = dialog.Node["SafeArea/GetToolDialogContent/TipsBg/Bg/Icon"];

        var successes = 0;
        dialog.Node.GetInChildren<GetToolDialogContent>()!.OnToolBuyingSuccess = () => successes++;

        // Three quick taps must buy once: 300 coins less the price of 120 leaves 180, and one
        // purchase adds three gloves to a stock set to 0.
        game.Hammer("Buy", taps: 3);
        // The icon has to outlive its dialog, because it is still on its way to the tool bar.
        Assert.True(icon.IsAlive() && !dialog.IsAlive());
        // The button's count rises as the gloves land in it, not while they fly.
        var count = ToolsController.Current!.GloveButton.Node.GetAllInChildren<Text>().Find(text => text.Value == "0");
        Assert.NotNull(count);
        game.Until(() => !icon.IsAlive(), 1);
        Assert.Equal("3", count.Value);

        var events = game.EventsAt("game-analytics").Select(call => $"{call}").ToList();
        Assert.Single(events, call => call.Contains("coin_used") && call.Contains("buyGlove"));
        // A tuple is evaluated from left to right, so the glove stock, too, is read after the
        // kill.
        Assert.Equal((180, 3, 1), (game.Killed().Coins, game.Stock(InventoryKeys.Glove), successes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Short_of_coins_the_shop_opens_and_leaves_the_counters_as_they_were(bool countersShown)
    {
        // One coin short of the price of 120.
        using var game = TestGame.WithCounters(coins: 119);
        HudController.Current!.SetActive(countersShown);
        game.Await(GetToolDialog.Show(game.Canvas, GetToolInfo.Glove));

        game.Tap("Buy").Wait(1);
        Assert.False(game.Sees("Buy") || HudController.IsHeartHudShow());
        game.Back().Until("Buy");
        Assert.Equal((countersShown, 119), (HudController.IsHeartHudShow(), game.Coins));

        game.Back().Wait(0.5);
        Assert.Empty(game.Look().Dialogs);
    }

    [Theory]
    [InlineData(true, GetToolDialogContent.RESULT_TOOL_BUY_AD_SUCCESS, 4)]
    [InlineData(false, GetToolDialogContent.RESULT_CLOSE, 3)]
    public void A_video_earns_one_tool_and_without_one_the_dialog_can_be_left_again(bool adsFill, int result, int owned)
    {
        using var game = TestGame.WithCounters(adsFill: adsFill);
        var offer = game.Await(GetToolDialogContent.Show(game.Canvas, GetToolInfo.Frozen));

        // Back is pressed while the video is pending and must not end the offer.
        game.Hammer("Free", taps: 4).Back();
        Assert.False(offer.HasResult);
        // After 15 seconds the video is over or has failed to come. Four taps earned one tool,
        // from 3 to 4, or none, and this Back ends the dialog with the matching result.
        game.Wait(15).Back();

        Assert.Equal(
            (result, owned, 100),
            (game.Await(offer.GetResult()), game.Stock(InventoryKeys.Frozen), game.Coins)
        );
    }

    [Fact]
    public void The_offer_reports_its_showing_and_its_closing_with_the_tool()
    {
        using var game = TestGame.WithCounters();
        game.Await(GetToolDialog.Show(game.Canvas, GetToolInfo.Glove));
        game.Back().Wait(0.5);

        var reports = game.EventsAt("mobile-analytics")
            .FindAll(call => $"{call["name"]}".StartsWith("Buy_tool_dialog"));
        var glove = GetToolInfo.Glove.Type.Value;
        Assert.Equal(
            [$"Buy_tool_dialog_show {glove}", $"Buy_tool_dialog_close {glove}"],
            reports.ConvertAll(call => $"{call["name"]} {call["parameters"]!["type"]}")
        );
    }
}
