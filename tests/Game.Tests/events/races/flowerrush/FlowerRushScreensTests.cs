/// <summary>
/// Plays the flower rush through its home screen widget and dialogs: the locked widget, the first
/// visit, the ranking, the claim and the rows. Stored sets the clock and writes a round and the
/// seen-rules mark before the managers start, so the home screen finds them when it is built. The
/// tests then tap and wait as a player would, and compare what is on screen with the state of the
/// manager behind Rush.
/// </summary>
public sealed class FlowerRushScreensTests
{
    /// <summary>
    /// One flower and no opponents, so the player is first: the claim is worth 200 coins and a
    /// glove, and lifts the level from 3 to 5.
    /// </summary>
    private const string Expired =
        """{"Stage":2,"Count":1,"WinStreak":0,"MaxStreak":1,"StartTime":1804640000,"EndTime":1804680000,"RobotsLevel":3,"Robots":[],"IsFirstRewardsToastShown":true}""";

    private static FlowerRushManager Rush => TestGame.FlowerRush;

    // The stored rounds are written for noon of this day, when the expired one has just ended.
    private static RunOptions Stored(string? state = null, bool seenRules = true) =>
        new()
        {
            Now = DateTimeOffset.FromUnixTimeSeconds(1804680000),
            Prepare = () =>
            {
                // Without a state nothing is written, and the home screen starts a fresh round.
                if (state is not null)
                    Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, state);
                // A stored 0 means the rules have been seen, which also means that the round
                // brings no gift flower.
                if (seenRules)
                    Prefs.SetInt(BaseFlowerRushManager.FirstFlowerRushKey, 0);
            },
        };

    [Fact]
    public void Below_level_thirty_the_widget_is_locked_and_a_tap_opens_nothing()
    {
        using var game = TestGame.AtHome(level: 29);
        // The second of waiting gives a dialog time to appear, so that the empty list means the
        // tap was ignored.
        game.Until("LV 30").Tap("/HomeEventFlowerRush").Wait(1);

        Assert.Empty(game.Look().Dialogs);
        Assert.Equal((false, 0L), (Rush.IsEventStarted(), Rush.EndTime));
    }

    [Fact]
    public void The_first_visit_points_at_the_widget_whose_tap_shows_the_rules_and_then_the_ranking_of_fifty()
    {
        using var game = TestGame.AtFirstFlowerRushHome(Stored(seenRules: false));
        // The gift has to be claimed first; the finger that points at the widget comes after it.
        game.Until("Tap to claim").Tap("Tap to claim").Until(() => TestGame.Showing<Vumo.Finger>() is not null);
        Assert.Equal((true, 1), (Rush.IsEventStarted(), Rush.GetCurrentFlowerCount()));

        game.Tap("/HomeEventFlowerRush").Until("Flower Rush").Wait(2).Tap("Continue");
        var ranking = game.Find<FlowerRushDetailDialog>();
        // The player's row appears once the ranking is filled, so the players are counted after
        // it.
        game.Until("You");
        Assert.Equal(50, Rush.GetFlowerRushPlayersOrdered().Count);
        Assert.True(Rush.IsFirstRewardsToastShown);

        // Closing the ranking ends the lesson: the mask over the home screen must be gone and the
        // widget's button must work again.
        game.Tap("/CloseButton").Until(() => !ranking.IsAlive()).Wait(0.5);
        Assert.False(Rush.FirstFlowerRush);
        Assert.Null(Utils.GetCurrentUiCanvas()!.Find(HomeEventFlowerRush.MaskName));
        Assert.True(TestGame.Showing<HomeEventFlowerRush>()!.Node.Require<Button>().Enabled);
    }

    [Fact]
    public void A_later_round_starts_silently_and_a_tap_before_its_first_flower_opens_the_start_page()
    {
        using var game = TestGame.AtHome(level: 32, options: Stored());
        // With the rules seen there is no gift, so the round runs at 0 flowers and a tap leads to
        // the start page instead of the ranking.
        Assert.Equal((true, 0), (Rush.IsEventStarted(), Rush.GetCurrentFlowerCount()));

        game.Tap("/HomeEventFlowerRush").Until(() => game.Look().Dialogs.Contains("FlowerRushDialogContent"));
        game.Tap("Continue").Until(() => game.Look().Dialogs.Count == 0);
    }

    [Fact]
    public void The_first_won_level_of_a_round_opens_the_ranking_by_itself_once()
    {
        using var game = TestGame.AtHome(level: 32, options: Stored());
        game.WinFlowerRushLevels(1);

        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        game.Find<FlowerRushDetailDialog>();
        // Opening by itself uses up this mark, which is why the next home screen stays quiet.
        Assert.False(Rush.IsShowDialogThisRound);

        // Four seconds leave the second home screen time to open the ranking if it were going to.
        game.Dismiss().Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Wait(4);
        Assert.DoesNotContain("FlowerRushDetailDialog", game.Look().Dialogs);
    }

    [Fact]
    public void The_claim_pays_the_place_once_even_across_a_kill_and_the_widget_leaves()
    {
        using var game = TestGame.AtHomeUninvited(32, Stored(Expired));
        game.Until("Claim").Wait(1);
        var (coins, gloves) = (game.Coins, game.Stock(InventoryKeys.Glove));
        // A single frame passes between the tap and the kill, so the prize must be stored with the
        // tap and not after the reward animation.
        game.Tap("Claim").Frames(1);
        game.Killed();

        Assert.Equal((coins + 200, true, 5), (game.Coins, Rush.IsEventNotReady(), Rush.RobotsLevel));
        Assert.Equal(gloves + 1, game.Stock(InventoryKeys.Glove));
    }

    [Fact]
    public void A_claim_on_the_screen_closes_it_with_the_widget_and_the_next_home_starts_a_round()
    {
        using var game = TestGame.AtHomeUninvited(32, Stored(Expired));
        // The reward pop-up must be tapped away before the widget leaves. The next round waits
        // until the home screen is opened again.
        game.Until("Claim").Wait(1).Tap("Claim").Until("Tap to claim", 10).Tap("Tap to claim").Wait(3);

        Assert.Null(TestGame.Showing<HomeEventFlowerRush>());
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Wait(3);
        Assert.True(Rush.IsEventStarted());
    }

    /// <summary>
    /// A size tag, a bold tag and a format placeholder would each change the text if the name were
    /// read as markup or as a format.
    /// </summary>
    [Theory]
    [InlineData("<size=90>Tom")]
    [InlineData("{0} <b>Ann</b>")]
    public void A_chosen_name_shows_letter_for_letter_in_the_players_row(string name)
    {
        using var game = TestGame.AtHome(level: 32, options: Stored());
        Managers.Account.LocalUserName = name;
        game.WinFlowerRushLevels(1).Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        game.Find<FlowerRushDetailDialog>();
        game.Wait(2);

        var names = Scenes.FindAll<FlowerRushCell>().Select(cell => cell.Node.Require<OutsideText>("Name").Label);
        // Checks the label's setting as well as its text, because the raw value would match even
        // with markup turned on.
        Assert.Contains(names, label => label.Value == name && !label.Markup);
    }

    [Fact]
    public void A_ranking_opened_while_the_opponents_are_on_their_way_lists_the_players_it_found()
    {
        // A running round that still lacks its opponents, with the four hours from noon to 16:00
        // ahead of it.
        const string waiting = """{"Stage":1,"Count":1,"StartTime":1804680000,"EndTime":1804694400,"Robots":[]}""";
        using var game = TestGame.WithManagers(FlowerRushManager.OPEN_LEVEL, Stored(waiting));
        var ranking = game.Await(FlowerRushDetailDialog.Show(game.Canvas));
        // The order matters: the ranking is shown first and the 49 opponents arrive while it is
        // open.
        game.Await(Rush.GenerateRobots());
        Assert.Equal(50, Rush.PlayerCount);

        game.Until(() => !ranking.Node.Find("SafeArea/Ranking/Loading")!.IsActive).Until("You");
        // The manager knows 50 players by now, yet the table keeps the single row of the player it
        // found on opening.
        Assert.Single(TestGame.Showing<Kelpo.UI.TableView>()!.Node.GetAllInChildren<FlowerRushCell>());
    }

    [Fact]
    public void The_rows_pick_the_medals_and_prizes_of_their_places()
    {
        using var game = TestGame.AtHome(level: 32, options: Stored());
        game.WinFlowerRushLevels(1).Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        var cell = game.Find<FlowerRushCell>();

        // Places count from zero. Fourth place appears twice because the player's own row has a
        // different texture there.
        Assert.Equal(
            [cell.Rank1Texture, cell.Rank3Texture, cell.OtherRankTexture, cell.SelfRankTexture],
            new[] { (0, false), (2, false), (3, false), (3, true) }.Select(place =>
                cell.GetRankTexture(place.Item1, place.Item2)
            )
        );
        // Places 3 and 9 share a picture, and from 10 on there is none.
        Assert.Equal(
            [cell.Reward1, cell.Reward3, cell.Reward4, cell.Reward4, null],
            new[] { 0, 2, 3, 9, 10 }.Select(cell.GetRewardSprite)
        );
    }
}
