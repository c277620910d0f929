/*
 * Checks the special collectible on the home screen: the progress bar, its introduction and the
 * dialog with the ladder of steps. Counts are mostly collected straight on the manager, and then
 * either the home scene opens and pays the covered steps, or CollectRewards pays them and the
 * dialog shows the result. Completed is the index of the last paid step and starts at -1, while
 * LastCount is the count the bar last showed. Expected numbers come from the live config, so the
 * tests follow a changed ladder.
 */
using Quillmoor.SpecialCollectible;

public sealed class SpecialColProgressTests
{
    /// <summary>
    /// Looked up on each use, so it stays right after a test restarts the game.
    /// </summary>
    private static SpecialCollectibleManager Special => Managers.SpecialCol;

    private static List<SpecialCollectible> Ladder => Special.Config.SpecialCol;

    /// <summary>
    /// Searches the scene tree on each use and needs a bar to be there, so it can be read only once
    /// the home scene is open.
    /// </summary>
    private static ProgressBar Bar =>
        Scenes.Root.GetAllInChildren<SpecialColProgress>()[0].Node.Require<ProgressBar>("Bg/Progress");

    [Fact]
    public void Below_level_15_the_bar_is_locked_and_its_tap_opens_nothing()
    {
        using var game = TestGame.AtHome(14);

        game.Until("Unlocks at level 15").Tap("/SpecialColProgress/Bg").Wait(1);

        Assert.False(game.Sees("Lucky Collection"));
    }

    [Fact]
    public void Coming_home_pays_every_covered_step_once_and_shows_the_rest_even_when_it_equals_the_old_count()
    {
        using var game = TestGame.WithManagers(20);
        Special.Collect(3);
        Special.SaveLastSpCol();
        // The count becomes 3 + goal. Paying the first step leaves 3, the very number saved as
        // last seen, so a bar that merely compared the two counts would find nothing to show.
        Special.Collect(Ladder[0].Goal);

        // LastCount is 3 beforehand as well, so it is Completed moving from -1 to 0 that tells of
        // the payment.
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME)
            .Until(() => Special.LastCount == 3 && Special.Completed == 0, what: "the step to be paid");
        game.Wait(2);

        Assert.Equal((3, Ladder[1].Goal), (Bar.GetCurrentCount(), Bar.GetTotalCount()));
        Assert.Equal((0, 3), (Special.Completed, Special.LastCount));
        // A restart loads the stored state. If the paid mark had not been saved, the step would be
        // paid again and a second event would appear.
        game.Restart().Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Wait(6);
        Assert.Equal((0, 3), (Special.Completed, Special.LastCount));
        Assert.Single(game.Events("Special_col_rewards"));
    }

    [Fact]
    public void A_coin_prize_raises_the_coin_counter_as_its_coins_land_and_not_before()
    {
        using var game = TestGame.WithManagers(20);
        // The rest of the test makes sense only while the first step pays coins.
        Assert.Equal(RewardType.Coin, Ladder[0].Reward.Type);
        Special.Collect(Ladder[0].Goal);
        var before = game.Coins;

        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Until(() => game.Coins > before, what: "the prize to be paid");
        // The stock has already risen here, yet a text with the old number must still be found. It
        // is kept and watched until the landing coins bring it to the new stock.
        var number = CoinHud.Current!.Node.GetAllInChildren<Text>().Find(text => text.Value == $"{before}");
        Assert.NotNull(number);
        game.Until(() => number.Value == $"{game.Coins}", seconds: 3);
    }

    /// <summary>
    /// Killed in the same frame, the payment is lost whole: the mark stays at -1 and the count at
    /// goal + 1. After two frames both are stored: step 0 is paid and goal + 1 - goal = 1 is left.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_kill_as_a_step_is_paid_leaves_the_prize_and_the_mark_both_old_or_both_new(int frames, bool paid)
    {
        using var game = TestGame.WithManagers(20);
        Special.Collect(Ladder[0].Goal + 1);
        // The collected count has to be stored before the payment, or the kill would take it away
        // too and blur the comparison.
        game.Frames(2);
        var coins = game.Stock(InventoryKeys.COIN);
        Special.CollectRewards(Special.GetClaimableRewards());

        game.Frames(frames);
        game.Killed();

        Assert.Equal(paid ? (0, 1) : (-1, Ladder[0].Goal + 1), (Special.Completed, Special.CurrCount));
        Assert.Equal(coins + (paid ? Ladder[0].Reward.Count : 0), game.Stock(InventoryKeys.COIN));
    }

    /// <summary>Past the end while the bar shows, or built in the very second of the end, which is no end yet.</summary>
    [Theory]
    [InlineData(1, 1.1)]
    [InlineData(0, 2.1)]
    public void When_the_cycle_ends_on_the_home_screen_the_bar_turns_to_the_next_collectible(int pastEnd, double wait)
    {
        using var game = TestGame.AtHome(20);
        // Skips to the last second of the cycle, plus one if the end is to be past already.
        game.Skip(Special.GetEndTime() - game.Clock.GetUtcNow().ToUnixTimeSeconds() + pastEnd);
        // In this case the bar is built anew while the cycle still runs, so it has to notice the
        // end itself. It needs a further second for that, hence the longer wait.
        if (pastEnd == 0)
            game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();

        game.Wait(wait);

        Assert.Equal(Special.Config.Goods[1], Special.GetCurrSpeColId());
        Assert.Single(game.Events("Special_col_end"));
        // The new cycle's countdown may already have lost its first second, so either reading is
        // right.
        Assert.True(game.Sees("3d") || game.Sees("2d 23h"));
        // A second full cycle shows that the bar keeps watching after its first handover.
        game.Skip(Special.Config.Duration).Wait(2.5);
        Assert.Equal(2, game.Events("Special_col_end").Count);
    }

    [Fact]
    public void The_introduction_lifts_the_bar_and_gives_it_back_to_the_top_bar_still_tappable()
    {
        using var game = TestGame.AtSplash(15);
        game.Until("Claim").Tap("Claim").Until("Got it");
        // The same node is held to the end, so the checks follow this bar as it is lifted and put
        // back, and would notice if a copy took its place.
        var bar = Scenes.Root.GetAllInChildren<SpecialColProgress>()[0].Node;
        Assert.NotNull(bar.GetInParents<SpecialColTutorial>());
        game.Wait(0.5);
        Assert.NotNull(bar.GetInParents<SpecialColTutorial>()!.Node.GetInChildren<Vumo.Finger>());

        game.Tap("Got it").Wait(1);
        Assert.Null(TestGame.Showing<Vumo.Finger>());

        Assert.Equal("Top", bar.Parent!.Name);
        Assert.True(Special.ShouldShowTutorial(), "Only the ladder's dialog marks the introduction as seen.");
        game.Tap("/SpecialColProgress/Bg").Until("Grand prize");
        Assert.True(bar.IsAlive(), "The bar outlives the lesson that lifted it.");
    }

    [Fact]
    public void The_first_opening_from_the_introduction_glides_through_the_ladder_once()
    {
        using var game = TestGame.AtSplash(15);
        game.Until("Claim").Tap("Claim").Until("Got it");

        game.Tap("/SpecialColProgress/Bg").Until("Grand prize");
        var content = Scenes.Root.GetAllInChildren<SpecialDetailDialogContent>()[0];
        var list = content.Node.GetAllInChildren<Kelpo.UI.TableView>()[0].ScrollRect;
        // Early enough to catch the list near the top, where the position is close to 1. After the
        // glide it is close to 0.
        game.Wait(0.4);
        var early = list.NormalizedPosition;
        // Nothing closes the ladder while it glides, neither the close button nor the back key.
        var closeButton = content.Node.GetAllInChildren<Button>().Find(button => button.Node.Name == "CloseButton")!;
        game.Tap(closeButton.Node.LocalToScreen(closeButton.Node.Rect.Min + closeButton.Node.Size / 2));
        game.Back().Wait(0.3);
        Assert.True(content.IsAlive() && !content.HasResult, "The glide was cut short.");
        game.Wait(5);

        Assert.True(early > 0.9f, $"It starts at the grand prize, not at {early}.");
        Assert.True(list.NormalizedPosition < 0.01f);
        Assert.False(Special.ShouldShowTutorial());
        // Reopened, the list is at the bottom after the same 0.4 seconds that found it near the
        // top the first time, so the glide did not play again.
        game.Tap("/CloseButton").Wait(1).Tap("/SpecialColProgress/Bg").Until("Grand prize").Wait(0.4);
        var reopened = Scenes.Root.GetAllInChildren<SpecialDetailDialogContent>()[0];
        Assert.True(reopened.Node.GetAllInChildren<Kelpo.UI.TableView>()[0].ScrollRect.NormalizedPosition < 0.01f);
    }

    /// <summary>
    /// The number is how many steps are paid, and -1 stands for all but the last. Completed then
    /// becomes that number less one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(-1)]
    public void The_ladder_opens_on_the_step_ahead_whole(int paid)
    {
        using var game = TestGame.WithManagers(20);
        var steps = paid < 0 ? Ladder.Count - 1 : paid;
        Special.Collect(Ladder.Take(steps).Sum(step => step.Goal));
        Special.CollectRewards(Special.GetClaimableRewards());
        var content = game.Await(SpecialDetailDialogContent.ShowWithDialog(game.Canvas));
        game.Wait(0.3);
        var table = content.Node.GetAllInChildren<Kelpo.UI.TableView>()[0];

        // It opened at the share of the ladder climbed, which left the step ahead cut by the list's edge.
        var top = Math.Abs(table.GetCellPos(0, Ladder.Count - 1 - Special.Completed));
        var (shown, view) = (table.ScrollRect.Content.AnchoredPosition.Y, table.ScrollRect.Viewport.Size.Y);
        // The row may start no higher than the scrolled offset and no lower than 164 above the
        // foot of the viewport, with half a unit of slack for rounding.
        Assert.InRange(top, shown - 0.5f, shown + view - 164 + 0.5f);
    }

    [Fact]
    public void Every_prize_on_the_ladder_and_above_it_shows_its_count_clear_of_its_icon()
    {
        using var game = TestGame.WithManagers(20);
        var content = game.Await(SpecialDetailDialogContent.ShowWithDialog(game.Canvas));
        game.Wait(0.3);

        // The counts lay over the foot of their icons.
        var prizes = content.Node.GetAllInChildren<GameRewardItem>().Where(prize => prize.Node.IsActive).ToList();
        // Keeps the loop from passing on an empty or nearly empty list.
        Assert.True(prizes.Count > 4, $"{prizes.Count} prizes");
        foreach (var prize in prizes)
        {
            var (icon, count) = (Box(prize.Node["Icon"]), Box(prize.Node["Count"]));
            // Two boxes overlap only if they do so on both axes. The comparisons are strict, so
            // boxes that merely touch count as clear.
            Assert.False(
                icon.Min.X < count.Max.X
                    && count.Min.X < icon.Max.X
                    && icon.Min.Y < count.Max.Y
                    && count.Min.Y < icon.Max.Y,
                $"{prize.RewardItem.Type} {prize.Node.Require<Text>("Count").Value}: icon {icon}, count {count}"
            );
        }
    }

    /// <summary>
    /// Turns a node's local rectangle into screen space. The corners are sorted again afterwards,
    /// because the conversion may swap which of them is the smaller on an axis.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(Node node)
    {
        var (a, b) = (node.LocalToScreen(node.Rect.Min), node.LocalToScreen(node.Rect.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void The_grand_prize_keeps_its_number_in_a_row_that_a_paid_step_left_behind()
    {
        using var game = TestGame.WithManagers(20);
        var (content, _) = OpenReusedLadder(game);

        // The three parents lead from the text over LabelBg and IndexBg to the row. Rows out of
        // use are left out, but whether the text itself is active is not filtered, since that is
        // what the assertion checks.
        var top = content
            .Node.GetAllInChildren<SpecialDetailCell>()
            .Select(cell => cell.Node.Require<Text>("IndexBg/LabelBg/Text"))
            .Single(text => text.Node.Parent!.Parent!.Parent!.IsActive && text.Value == $"{Ladder.Count}");
        Assert.True(top.Node.IsActive, "The top step shows its number wherever its row was before.");
    }

    [Fact]
    public void Every_row_marks_its_step_as_paid_ahead_or_collected_for_after_the_rows_are_reused()
    {
        using var game = TestGame.WithManagers(20);
        var (content, table) = OpenReusedLadder(game);
        table.JumpToCell(0, Ladder.Count - 1 - Special.Completed);
        game.Wait(0.2);

        var rows = content.Node.GetAllInChildren<SpecialDetailCell>().Where(cell => cell.Node.IsActive).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            // The label counts from 1 and the ladder from 0. With six steps paid Completed is 5,
            // so labels 1 to 6 carry the tick, 7 the rim, and those above it the padlock, except
            // for the top step.
            var step = int.Parse(row.Node.Require<Text>("IndexBg/LabelBg/Text").Value) - 1;
            bool Shows(string part) => row.Node.Require<Image>(part).Node.IsActive;
            var (paid, current, top) = (
                step <= Special.Completed,
                step == Special.Completed + 1,
                step == Ladder.Count - 1
            );
            Assert.True(Shows("ItemBg/Tick") == paid, $"step {step + 1}: tick");
            Assert.True(Shows("Halo") == current, $"step {step + 1}: rim");
            Assert.True(Shows("ItemBg/Lock") == (!paid && !current && !top), $"step {step + 1}: padlock");
        }
    }

    /// <summary>Six steps paid, down to them and back up: the rows at the top are those that held paid steps.</summary>
    private static (SpecialDetailDialogContent, Kelpo.UI.TableView) OpenReusedLadder(TestGame game)
    {
        Special.Collect(Ladder.Take(6).Sum(step => step.Goal));
        Special.CollectRewards(Special.GetClaimableRewards());
        var content = game.Await(SpecialDetailDialogContent.ShowWithDialog(game.Canvas));
        var table = content.Node.GetAllInChildren<Kelpo.UI.TableView>()[0];
        // The jump to the last row fills the rows with paid steps, and the jump back makes the
        // table use them again for the top. The waits give it time to lay them out.
        table.JumpToCell(0, Ladder.Count - 1);
        game.Wait(0.2);
        table.JumpToCell(0, 0);
        game.Wait(0.2);
        return (content, table);
    }
}
