/*
 * Exercises the season pass screen: tour, opening, claims, padlocks, bubbles and scrolling rows.
 * Open writes a season to the state file, starts the managers and awaits the screen; tests then
 * wait for a tour stage or for IsIdle, since the opening must finish before taps count. Shown and
 * Claims extend the written state with the progress the player has already seen and the stages
 * already claimed, and the gap between earned and shown progress gives the opening something to
 * play. A few tests at the end check plain calculations without a game.
 */
using Vumo;

public sealed class PassDetailDialogTests
{
    /// <summary>
    /// Begins with a comma because Season inserts it just before the closing brace of its JSON.
    /// </summary>
    private const string Claims = ""","ClaimedFreeStages":[0,1,2,3,4],"ClaimedVipStages":[1,2]""";

    private static BasePassManager Pass => Managers.Pass;

    /// <summary>
    /// Claims can be chained through more: Shown(12, 40, Claims) yields stage 12, 40 points and
    /// then the two claim lists.
    /// </summary>
    private static string Shown(int stage, int points, string more = "") =>
        $$""","LastUnlockStage":{{stage}},"LastPoints":{{points}}{{more}}""";

    /// <summary>
    /// The caller owns the returned game and must dispose it, which is what the "using var _ =
    /// game" lines do.
    /// </summary>
    private static (TestGame Game, PassDetailDialog Screen) Open(
        int total,
        string more,
        bool vip = false,
        bool toured = true
    )
    {
        var game = TestGame.WithManagers(
            40,
            TestGame.WithSeason(TestGame.Season(total: total, vip: vip, more: more), toured: toured)
        );
        var screen = game.Await(PassDetailDialog.Show(game.Canvas));
        return (game, screen);
    }

    /// <summary>
    /// Throws when no active row shows the stage, so the stage must be within the part of the list
    /// now laid out. Inactive cells are skipped because they may still carry a stage number.
    /// </summary>
    private static PassRewardsCell Row(PassDetailDialog screen, int stage) =>
        screen.RewardsCells.First(cell => cell.Stage == stage && cell.Node.IsActive);

    [Fact]
    public void The_tour_lifts_the_star_button_the_first_prize_and_the_offer_in_turn_and_opens_the_road_to_points()
    {
        var (game, screen) = Open(0, "", toured: false);
        using var _ = game;
        game.Until(() => screen.TutorialStage == PassTutorialStage.InfoTur, 10);
        // The tour counts as seen from its first step, and from then on points can be collected.
        Assert.False(Pass.ShouldShowTutorial());
        Assert.True(Pass.CanCollectPoints());

        // Back is ignored during the tour, so the player cannot leave it halfway.
        game.Back().Frames(5);
        Assert.True(screen.IsAlive());

        screen.StarProgressBtn.Node.Require<Button>().Clicked!();
        game.Until(() => Scenes.FindAll<PassInfoDialog>().Count > 0);
        var page = Scenes.FindAll<PassInfoDialog>()[0];
        game.Wait(1);
        // The info page refuses to close at 1 second and gives way to the back key at 1.6; the
        // tour moves on only after it is gone.
        Assert.False(page.CanClose);
        game.Wait(0.6).Back().Until(() => !page.IsAlive());
        game.Until(() => screen.TutorialStage == PassTutorialStage.NormalItemTur);

        Row(screen, 0).NormalItem.Node.Require<Button>().Clicked!();
        game.Until(() => screen.TutorialStage == PassTutorialStage.PurchaseItemTur);
        // The tap in the tour is a real claim and marks the free reward of stage 0.
        Assert.True(Pass.IsFreeRewardClaimed(0));

        Row(screen, 0).PurchaseItem.Node.Require<Button>().Clicked!();
        game.Until(() => screen.IsIdle);
        Assert.Equal(PassTutorialStage.End, screen.TutorialStage);
        Assert.Empty(Scenes.FindAll<Finger>());
        // The tour lifts items out of their place, so finding the screen among the item's parents
        // shows that it was put back.
        Assert.Equal(screen.Node, Row(screen, 0).NormalItem.Node.GetInParents<PassDetailDialog>()?.Node);
    }

    [Fact]
    public void A_new_players_first_tap_on_the_ticket_opens_the_tour_and_from_then_on_wins_earn_points()
    {
        using var game = TestGame.ArrivingHome(37, GameStatus.Win);
        game.Until("Season Pass").Tap("Continue").Until(() => Scenes.FindAll<Finger>().Count > 0);
        // Before the tour opens, the season earns nothing; once its first step shows, the win of 3
        // below is counted.
        Assert.False(Pass.CanCollectPoints());

        game.Tap("/HomeEventPass");
        game.Until(() => PassDetailDialog.Current is { TutorialStage: PassTutorialStage.InfoTur }, 10);

        Pass.OnGameWin(3);
        Assert.Equal(3, Pass.LastCollectPoints);
    }

    [Fact]
    public void A_tour_cut_short_by_a_kill_never_returns()
    {
        var (game, screen) = Open(0, "", toured: false);
        using var _ = game;
        game.Until(() => screen.TutorialStage == PassTutorialStage.InfoTur, 10);
        game.Killed();
        var again = game.Await(PassDetailDialog.Show(game.Canvas));
        game.Until(() => again.IsIdle, 10);
        // None, not End, is expected: this screen ran no tour, although the kill came during the
        // first step.
        Assert.Equal(PassTutorialStage.None, again.TutorialStage);
    }

    [Fact]
    public void A_bought_passs_check_mark_stands_clear_of_its_golden_label()
    {
        var (game, screen) = Open(0, Shown(1, 0), vip: true);
        using var _ = game;
        game.Until(() => screen.IsIdle, 10);
        var item = screen.Node.GetAllInChildren<PassPurchaseItem>().First(item => item.Node.IsActiveInTree).Node;

        Assert.True(item["Get"].IsActiveInTree);
        // The two nodes have their own local coordinates, so both corners are converted to screen
        // space before comparing.
        Rect OnScreen(Node node) => Rect.Between(node.LocalToScreen(node.Rect.Min), node.LocalToScreen(node.Rect.Max));
        var (check, label) = (OnScreen(item["Get"]), OnScreen(item["Label"]));
        // Up is the larger value, so the check mark must lie wholly above or wholly below the
        // label; touching edges pass.
        Assert.True(check.Bottom >= label.Top || check.Top <= label.Bottom, $"{check} over {label}");
    }

    [Fact]
    public void Fast_taps_claim_a_stage_once_with_exactly_its_rewards_and_a_full_report()
    {
        // 40 points reach stage 12 and Claims leaves stage 11 open, so its golden reward can be
        // claimed by this VIP player.
        var (game, screen) = Open(40, Shown(12, 40, Claims), vip: true);
        using var _ = game;
        game.Until(() => screen.IsIdle, 10);
        var item = Row(screen, 11).GoldenItem;
        var reward = Assert.Single(item.Rewards);
        var before = game.Stock(reward.Type.ToInventoryKey());

        // Three taps land without a frame between them, yet the stock may rise by one reward and
        // only one event may be sent.
        item.OnClaimBtnClicked();
        item.OnClaimBtnClicked();
        item.OnClicked();
        game.Wait(0.5);

        Assert.Equal((true, before + reward.Count), (item.IsClaimed, game.Stock(reward.Type.ToInventoryKey())));
        var parameters = Assert.Single(game.Events("pass_claim"))["parameters"]!;
        Assert.Equal(
            ("12", "vip", "11", "True"),
            (
                (string?)parameters["pass_lv"],
                (string?)parameters["reward_type"],
                (string?)parameters["reward_lv"],
                (string?)parameters["is_purchased"]
            )
        );
    }

    /// <summary>
    /// Killed with no frame after the tap, neither mark nor reward survives; three frames later
    /// both do. One without the other would lose a prize or let it be claimed twice.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_kill_around_a_claim_keeps_the_rewards_and_the_mark_together(int framesBeforeKill, bool kept)
    {
        var (game, screen) = Open(40, Shown(12, 40, Claims));
        using var _ = game;
        game.Until(() => screen.IsIdle, 10);
        var item = Row(screen, 11).NormalItem;
        var key = Assert.Single(item.Rewards).Type.ToInventoryKey();
        var before = game.Stock(key);

        item.OnClaimBtnClicked();
        game.Frames(framesBeforeKill);
        game.Killed();

        Assert.Equal((kept, kept ? before + 1 : before), (Pass.IsFreeRewardClaimed(11), game.Stock(key)));
    }

    [Theory]
    [InlineData(true, "PassDetail-CanClaimLockVipToast", 2)]
    [InlineData(false, "PassDetail-CantClaimLockVipToast", 2)]
    public void A_free_player_taps_a_golden_prize_and_its_padlock_explains_with_the_prizes(
        bool unlocked,
        string key,
        int rewards
    )
    {
        var (game, screen) = Open(40, Shown(12, 40, Claims));
        using var _ = game;
        game.Until(() => screen.IsIdle, 10);
        // With stage 12 reached, stage 10 is unlocked and 13 is not, so the two cases get
        // different messages for the same missing VIP.
        var stage = unlocked ? 10 : 13;
        var item = Row(screen, stage).GoldenItem;
        (string Key, int Count)? asked = null;
        // If the item raises nothing, asked stays null and the comparison below fails.
        item.ShowToastHandle += (_, text, list) => asked = (text, list?.Count ?? 0);

        item.OnClicked();

        // Counts are capped at 2, so the test asks for at least two prizes, or the exact number
        // when the item has fewer: 3 on both sides compares as 2 and 2, a single prize as 1 and 1.
        Assert.Equal((key, Math.Min(rewards, item.Rewards.Count)), (asked?.Key, Math.Min(rewards, asked?.Count ?? 0)));
        Assert.True(item.IsLocked);
        Assert.False(Pass.IsVipRewardClaimed(stage));
    }

    [Fact]
    public void A_second_tap_on_an_item_hides_its_bubble_and_so_does_a_scroll()
    {
        var (game, screen) = Open(40, Shown(12, 40, Claims));
        using var _ = game;
        game.Until(() => screen.IsIdle, 10);
        var toast = screen.Node.Require<CommonToast>("SafeArea/PassToast");
        var level = Row(screen, 13).LevelBtn;

        level.OnClicked();
        // The pause of 0.4 seconds lets the bubble finish appearing or leaving before its state is
        // read.
        game.Wait(0.4);
        Assert.True(toast.IsToastShowing);
        level.OnClicked();
        game.Wait(0.4);
        Assert.False(toast.IsToastShowing);

        Row(screen, 12).LevelBtn.OnClicked();
        game.Wait(0.4);
        var content = screen.TableView.ScrollRect.Content;
        // Moves the content by hand, then assigns the position to itself so that the move passes
        // through the scroll view's setter.
        content.AnchoredPosition += new Vector2(0, 60);
        screen.TableView.ScrollRect.NormalizedPosition = screen.TableView.ScrollRect.NormalizedPosition;
        game.Wait(0.4);
        Assert.False(toast.IsToastShowing);
    }

    [Fact]
    public void The_back_key_waits_for_the_opening_and_then_closes_the_screen_alone()
    {
        var (game, screen) = Open(40, Shown(1, 0));
        using var _ = game;
        // One second in, the opening is still playing the climb from stage 1 to 12, so back must
        // do nothing.
        game.Wait(1).Back().Frames(5);
        Assert.True(screen.IsAlive());

        game.Until(() => screen.IsIdle, 20).Back().Until(() => !screen.IsAlive());
        Assert.Null(PassDetailDialog.Current);
    }

    [Fact]
    public void Opening_after_gains_plays_them_once_and_stores_them_as_shown()
    {
        var (game, screen) = Open(40, Shown(1, 0));
        using var _ = game;
        game.Until(() => screen.IsIdle, 20);

        // What was shown is stored as equal to what was earned, so the next opening has no gains
        // left to play.
        Assert.Equal((12, Pass.GetCurrentPoints()), (Pass.GetLastUnlockStage(), Pass.GetLastPoints()));
        // Covers stages 1 to 11 among the active rows; stage 0 and the current stage 12 are left
        // out.
        Assert.All(
            screen.RewardsCells.Where(cell => cell.Node.IsActive && cell.Stage is > 0 and < 12),
            cell => Assert.True(cell.LevelBtn.ShowsUnlocked)
        );
        Assert.Equal("12", screen.StarProgressBtn.StageText.Value);
    }

    /// <summary>
    /// The chest holds 10 coins for each step: 14 steps at 814 points make 140, and 2 steps at 700
    /// make 20. The opening starts from different shown stages, yet the total must depend on the
    /// points alone.
    /// </summary>
    [Theory]
    [InlineData(814, 31, 674, 10 * 14)]
    [InlineData(700, 30, 660, 10 * 2)]
    public void Past_the_table_the_chest_charges_once_for_each_step(int total, int last, int lastPoints, int coins)
    {
        var (game, screen) = Open(total, Shown(last, lastPoints), vip: true);
        using var _ = game;
        game.Until(() => screen.IsIdle, 40);
        Assert.Equal(coins, screen.FinalBundleCell!.FinalBundleItem.CoinCount);
        Assert.True(screen.StarProgressBtn.IsFinalMode);
    }

    /// <summary>
    /// The saved progress contradicts the points: stage 50 shown where 40 points reach 12, claims
    /// of stages not reached, or stage 20 shown with no points at all. The screen only has to
    /// settle and stay open.
    /// </summary>
    [Theory]
    [InlineData(40, 50, 9999, ""","ClaimedFreeStages":[0,31,99],"ClaimedVipStages":[40]""")]
    [InlineData(40, 12, 5, "")]
    [InlineData(0, 20, 300, "")]
    public void Shown_progress_ahead_or_out_of_step_opens_and_settles(int total, int last, int points, string claims)
    {
        var (game, screen) = Open(total, Shown(last, points, claims));
        using var _ = game;
        game.Until(() => screen.IsIdle, 40);
        Assert.True(screen.IsAlive());
    }

    [Fact]
    public void Fast_scrolling_leaves_each_row_its_own_stage_icon_and_amount()
    {
        var (game, screen) = Open(40, Shown(12, 40));
        using var _ = game;
        game.Until(() => screen.IsIdle, 20);
        var scroll = screen.TableView.ScrollRect;
        // Jumps with a single frame between them, so rows are bound to new stages while earlier
        // icons may still be loading.
        foreach (var position in new[] { 0f, 1, 0.3f, 0.8f, 0, 0.5f })
        {
            scroll.NormalizedPosition = position;
            game.Frames(1);
        }
        game.Wait(1);

        foreach (var cell in screen.RewardsCells.Where(cell => cell.Node.IsActive))
        {
            var rewards = Pass.GetStageConfigByIndex(cell.Stage).FreeRewards;
            var item = cell.NormalItem;
            // The same list instance is expected, which ties the row to its stage more strictly
            // than equal contents would.
            Assert.Same(rewards, item.Rewards);
            var icon = item.Node.Require<Image>("Rewards");
            // Only a single reward has its own icon and count; a row with several must leave the
            // count empty.
            if (rewards.Count == 1)
                Assert.Equal(Assets.Get<Sprite>(rewards[0].Type.GetIconPath()), icon.Sprite);
            Assert.Equal(
                rewards.Count == 1 ? RewardView.CountText(rewards[0]) : "",
                item.Node.Require<Text>("Count").Value
            );
        }
    }

    [Fact]
    public void A_row_bound_again_while_its_icon_loads_keeps_the_new_stages_picture()
    {
        var (game, screen) = Open(40, Shown(12, 40));
        using var _ = game;
        game.Until(() => screen.IsIdle, 20);
        var cell = Row(screen, 12);

        // Stage 13 pays one reward, whose icon loads; stage 20 pays three, whose box is there at once.
        cell.Init(13);
        cell.Init(20);
        // Gives the icon of stage 13 time to arrive late, when it must not replace the box of
        // stage 20.
        game.Wait(0.5);

        var icon = cell.NormalItem.Node.Require<Image>("Rewards");
        Assert.Same(Pass.AssetCache!.BoxSprites[0], icon.Sprite);
    }

    [Fact]
    public void A_purchase_while_the_screen_is_open_opens_the_padlocks_and_the_offer_no_more()
    {
        var (game, screen) = Open(40, Shown(12, 40, Claims));
        using var _ = game;
        game.Until(() => screen.IsIdle, 20);
        Pass.SetVip();
        // The flag must be up before the call, which plays the unlock only if needed and lowers
        // the flag again.
        PassDetailDialog.ShouldShowUnlockVipAnim = true;
        game.Await(screen.PlayUnlockVipAnimIfNeed());
        game.Wait(1);

        Assert.False(PassDetailDialog.ShouldShowUnlockVipAnim);
        // VIP opens both padlocks, but stage 10 is already reached and unclaimed, while 13 still
        // lacks the points.
        Assert.True(Row(screen, 10).GoldenItem.IsClaimable);
        Assert.False(Row(screen, 13).GoldenItem.IsClaimable);
        Assert.False(screen.Node.Require<Button>("SafeArea/Top/Info/ActivateBtn").Enabled);
        // The ticket on top stops offering what was just bought.
        var ticket = screen.Node.GetInChildren<PassTicketCell>()!.Node;
        Assert.False(ticket.Require<Button>("PassTicketBtn").Enabled);
        Assert.Equal("Activated", ticket.Require<Text>("PassTicketBtn/Desc").Value);
    }

    [Fact]
    public void A_second_screen_leaves_the_first_as_current_and_the_list_refuses_a_fourth_section()
    {
        var (game, screen) = Open(40, Shown(12, 40));
        using var _ = game;
        var second = game.Await(PassDetailDialog.Show(game.Canvas));
        Assert.Same(screen, PassDetailDialog.Current);
        // Destroying the second screen must not clear Current, which still belongs to the first.
        second.Node.Destroy();
        game.Frames(2);
        Assert.Same(screen, PassDetailDialog.Current);
        // Sections count from 0 to 2, so 3 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.GetNumOfCellsInSection(screen.TableView, 3));
    }

    /// <summary>
    /// Stages 10 to 19 take box 2, the twenties box 3 and the thirties box 4; stages below 10 take
    /// box 1, and 45 falls back to it.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 3)]
    [InlineData(30, 4)]
    [InlineData(45, 1)]
    public void Golden_boxes_go_by_tens_of_stages(int stage, int box) =>
        Assert.Equal(box, PassGoldenItem.BoxIndex(stage));

    /// <summary>
    /// Each reward takes 95: five fit in one row of 475, six split into rows of three at 285, and
    /// seven or eight use rows of four at 380.
    /// </summary>
    [Theory]
    [InlineData(5, 475)]
    [InlineData(6, 285)]
    [InlineData(7, 380)]
    [InlineData(8, 380)]
    public void Claimed_rewards_float_up_in_rows_of_their_width(int count, float width) =>
        Assert.Equal(width, PassRewardParent.WidthFor(count));
}
