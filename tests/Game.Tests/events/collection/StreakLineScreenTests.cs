/*
 * Plays the streak line's dialog and banner through a simulated game and checks what the player
 * sees against what the manager records. Each test puts a sample manager into a chosen state with
 * At, opens the view on the canvas, lets frames or seconds pass, and then reads nodes, stock and
 * manager flags. The state has to be in place before the view opens, because the opening itself
 * claims chests and plays the entrance.
 */
using Vumo;
using Vumo.StreakLine;
using Zorbel.Dev;

public sealed class StreakLineScreenTests
{
    [Fact]
    public void The_first_opening_glides_down_and_points_at_the_info_button_before_the_close_button_shows()
    {
        using var game = TestGame.WithManagers(30);
        // With seen false the entrance still has to play. The scroll position runs from 1 at the
        // start of the glide to 0 at its end.
        var line = SampleStreakLineManager.Install().At(0, seen: false);
        var dialog = game.Await(StreakLineDialog.Show(game.Canvas));
        var scroll = dialog.Node.Require<ScrollView>("SafeArea/ScrollView");
        game.Frames(2);
        Assert.True(scroll.NormalizedPosition > 0.9f);
        Assert.False(dialog.Node.Find("SafeArea/TopNode/CloseButton")!.IsActiveInTree);

        game.Wait(3.5);

        Assert.True(scroll.NormalizedPosition < 0.05f);
        Assert.NotEmpty(Scenes.FindAll<Finger>());
        Assert.False(line.ShowTutorial);
        Assert.True(line.IsPlayedEnterAnim());

        game.Tap("/InfoButton").Wait(3);
        var info = Scenes.FindAll<StreakLineInfoDialog>().Single();
        Assert.Empty(Scenes.FindAll<Finger>());
        game.Tap("Continue").Wait(1);
        Assert.False(info.IsAlive());
        Assert.True(dialog.Node.Find("SafeArea/TopNode/CloseButton")!.IsActiveInTree);
    }

    [Fact]
    public void A_reached_chest_is_claimed_on_opening_and_paid_once_even_across_a_kill()
    {
        using var game = TestGame.WithManagers(30);
        // Five wins reach the first goal, so chest 0 is due as the dialog opens.
        var line = SampleStreakLineManager.Install().At(5, unseen: 1);
        var (coins, gloves) = (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove));

        game.Await(StreakLineDialog.Show(game.Canvas));
        game.Until(() => line.IsChestClaimed(0));
        // The claim reaches the status file with the frame, so these frames must pass before the
        // kill.
        game.Frames(2);
        game.Killed();

        Assert.Equal((coins + 50, gloves + 1), (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove)));
        line = SampleStreakLineManager.Install();
        Assert.True(line.IsChestClaimed(0));
        Assert.False(line.CanClaimReward());
    }

    [Fact]
    public void The_last_chest_ends_in_the_completion_and_finishes_the_period()
    {
        using var game = TestGame.WithManagers(30);
        // 20 is the last goal and two chests are already claimed, which leaves one chest, worth
        // 300 coins.
        var line = SampleStreakLineManager.Install().At(20, unseen: 1, claimed: 2);
        var coins = game.Stock(InventoryKeys.COIN);
        var dialog = game.Await(StreakLineDialog.Show(game.Canvas));

        game.Until(() => Scenes.FindAll<HomeRewardDialogContent>().Count > 0).Wait(1.5).Tap("Claim");
        game.Until(() => Scenes.FindAll<StreakLineCompleteContent>().Count > 0, seconds: 15);
        Assert.True(line.IsFinished());
        game.Tap("OK").Wait(1);

        Assert.False(dialog.IsAlive());
        Assert.Equal(coins + 300, game.Stock(InventoryKeys.COIN));
    }

    [Fact]
    public void The_banner_fills_with_the_wins_not_yet_counted_and_lights_the_goal_it_reaches()
    {
        using var game = TestGame.WithManagers(30);
        // The banner starts from 3 and the two wins bring it to 5, the end of the section from 0
        // to 5, so the end node lights up.
        var line = SampleStreakLineManager.Install().At(3);
        line.OnGameWon();
        line.OnGameWon();

        var banner = game.Await(StreakLineBanner.Show(game.Canvas));
        game.Wait(1.5);

        Assert.Equal("5", banner.Node.Require<Text>("Frame/Cursor/Text").Value);
        Assert.True(banner.Node.Find("Frame/EndNode/Light")!.IsActiveInTree);
        Assert.True(banner.Node.Find("Frame/StartNode/Star")!.IsActiveInTree);
        Assert.False(banner.Node.Find("Frame/StartNode/Text")!.IsActiveInTree);
    }
}
