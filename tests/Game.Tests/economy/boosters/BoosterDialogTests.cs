/// <summary>
/// Plays the booster dialog by taps, mostly from the home screen into a level, and checks what a
/// level start costs. Choosing a booster only marks it; stock and lives are taken when the level
/// really starts, which is why the tests compare Held before and after. Those checks ask the
/// managers, not the screen. Unless a test sets the stock, the game begins with three of each
/// booster checked here.
/// </summary>
public sealed class BoosterDialogTests
{
    private const string Play = "/BoosterDialogContent/PlayBtn";
    private const string Rocket = "/BoosterDialogContent/TipsBg/BoosterSelect/Rocket";
    private const string Clock = "/BoosterDialogContent/TipsBg/BoosterSelect/Clock";

    private static bool TakesRocket => Managers.Booster.IsSelected(ToolType.BoosterRocket);

    private static (int Rockets, int Lives) Held =>
        (Managers.Inventory.GetAmount(InventoryKeys.BoosterRocket), Managers.Heart.GetHeartCount());

    private static bool IsInLevel() => Quillmoor.SceneHelper.IsGameScene();

    [Fact]
    public void A_level_costs_one_life_and_one_of_each_chosen_booster_however_often_play_is_tapped()
    {
        using var game = TestGame.AtHome(level: 21, lives: 4);
        // The second tap on the clock puts it back, so its stock stays at 3 while the rocket's
        // falls to 2.
        game.Tap("Play").Tap(Rocket).Tap(Clock).Tap(Clock);
        // Repeated taps on play must not charge again, and going back while the level loads must
        // not cancel it.
        game.Hammer(Play).Back().Until(IsInLevel);

        Assert.True(TakesRocket);
        Assert.Equal(((2, 3), 3), (Held, game.Stock(InventoryKeys.BoosterClock)));
    }

    [Fact]
    public void A_kill_while_the_level_loads_has_taken_its_life_and_its_booster_together()
    {
        using var game = TestGame.AtHome(level: 21, lives: 4);
        // Three frames are too few to reach the level. What remains after the kill is what was
        // already saved, so a life without its rocket, or the reverse, would show here.
        game.Tap("Play").Tap(Rocket).Tap(Play).Frames(3);
        game.Killed();

        Assert.Equal((2, 3), Held);
    }

    [Fact]
    public void Without_a_life_the_boosters_are_kept_until_a_level_really_starts()
    {
        using var game = TestGame.AtHome(level: 21, lives: 0);
        // Without lives, play leads to the offer of more. Backing out closes the whole chain and
        // leaves the rocket unspent.
        game.Tap("Play").Tap(Rocket).Tap(Play).Until("More Lives").Back().Wait(0.5);
        Assert.Empty(game.Look().Dialogs);
        Assert.Equal((3, 0), Held);

        // The refill uses up the coins and brings five lives, of which the level takes one; the
        // rocket is paid only now.
        game.Tap("Play").Tap(Rocket).Tap(Play).Tap("Refill").Until(IsInLevel);
        Assert.Equal(((2, 4), 0), (Held, game.Coins));
    }

    [Fact]
    public void A_life_from_the_bank_leads_on_into_the_level()
    {
        using var game = TestGame.AtHome(level: 21).Holding(coins: 0, lives: 0, banked: 2);
        // The bank is opened and left once without using anything, which must cost nothing and
        // lead back to the same offer.
        game.Tap("Play").Tap(Play).Tap("Free Lives").Until("Heart Bank").Back();
        game.Tap("Free Lives").Tap("Use").Back().Until(IsInLevel);

        // One of the two banked lives was used and then spent on the level, leaving none in hand
        // and one in the bank.
        Assert.Equal((0, 1), (Held.Lives, Managers.Heart.GetTotalFreeHeartCount()));
    }

    [Fact]
    public void Play_carries_the_doubling_mark_with_its_time_until_the_doubling_runs_out()
    {
        using var game = TestGame.AtHome(level: 21);
        Managers.Inventory.AddTime(InventoryKeys.DoubleSpecial, 5, "");
        game.Tap("Play").Wait(1);
        var mark = game.Find<BoosterDialogContent>().Node.Require<Image>("PlayBtn/Content/Special");
        var picture = $"SpecialGoods/Sprites/Booster/{Managers.SpecialCol.GetCurrSpeColId()}.png";

        Assert.True(mark.Node.IsActive);
        Assert.Same(Assets.Get<Sprite>(picture), mark.Sprite);
        // Of the five seconds one has passed in the wait, and opening the dialog may take part of
        // another, so both 3 and 4 are right.
        Assert.Matches("[34]", mark.Node.Require<Text>("Time").Value);
        game.Wait(6);
        Assert.False(mark.Node.IsActive);
    }

    [Fact]
    public void The_first_rocket_is_taught_cannot_be_put_back_and_is_free_once()
    {
        using var game = TestGame.AtHome(level: BoosterManager.UNLOCK_ROCKET);
        // The second tap would normally put the rocket back; during the lesson it must stay
        // chosen.
        game.Tap("Play").Until("Free").Wait(0.5).Tap("/Rocket").Tap("/Rocket").Wait(0.2);
        Assert.Single(game.Find<BoosterDialog>().Node.GetAllInChildren<Vumo.Finger>());

        game.Tap(Play).Until(IsInLevel);
        // Three rockets are still held, since the taught one is free. The check after the kill
        // shows that the free use was saved as spent.
        Assert.Equal((true, 3), (TakesRocket, Held.Rockets));
        game.Killed();
        Assert.False(Managers.Booster.IsFree(ToolType.BoosterRocket));
    }

    /// <summary>
    /// 600 seconds outlast the skip of 30, so stock is untouched; 20 do not. Then a stock of 2 pays
    /// one and leaves 1, while an empty stock means starting without the rocket.
    /// </summary>
    [Theory]
    [InlineData(600, 0, true, 0)]
    [InlineData(600, 2, true, 2)]
    [InlineData(20, 2, true, 1)]
    [InlineData(20, 0, false, 0)]
    public void An_infinite_rocket_that_runs_out_in_the_dialog_is_paid_from_stock_or_left_behind(
        int seconds,
        int stock,
        bool taken,
        int left
    )
    {
        using var game = TestGame.AtHome(level: 21).SetStock(InventoryKeys.BoosterRocket, stock);
        Managers.Inventory.AddTime(InventoryKeys.InfinityRocket, seconds, "");
        // The extra wait of just over a second gives the open dialog time to notice that the
        // infinite rocket has run out.
        game.Tap("Play").Tap(Rocket).Skip(30).Wait(1.1).Tap(Play).Until(IsInLevel);

        Assert.Equal((taken, left), (TakesRocket, Held.Rockets));
    }

    [Fact]
    public void A_bought_booster_comes_back_chosen_and_the_locked_one_stays_locked()
    {
        using var game = TestGame.AtHome(level: 12).Holding(coins: 500).SetStock(InventoryKeys.BoosterRocket, 0);
        game.Tap("Play").Tap(Rocket);
        // Hammering the button must buy once: three rockets for 240 coins, from 500 down to 260.
        game.Hammer("Buy").Until("Select boosters").Tap(Clock);

        Assert.Equal((true, 3, 260), (TakesRocket, Held.Rockets, game.Coins));
        Assert.False(Managers.Booster.IsSelected(ToolType.BoosterClock));
        game.Back().Wait(0.5);
        Assert.Empty(game.Look().Dialogs);
    }

    [Fact]
    public void The_copy_drawn_while_the_finger_is_down_carries_the_tag_of_the_level_to_be_played()
    {
        // An expert level, whose tag differs from the template's in its picture and its width.
        using var game = TestGame.AtHome(level: 24);
        game.Wait(1);

        var copies = Photographer.WithRenderer(renderer =>
        {
            List<Node> tags = [];
            // Takes over the running of frames so that the tags can be collected after the world
            // has stepped and before the picture is drawn, when the layers that are opening can be
            // examined.
            game.RunFrame = () =>
            {
                game.World.Step();
                foreach (var layer in RenderScene.Current.LayersOpening.OfType<Canvas>())
                    tags.AddRange(layer.Node.GetAllInChildren<BoosterDifficult>().Select(tag => tag.Node));
                renderer.Draw(Screen.Width, Screen.Height);
            };
            game.Tap("Play").Find<BoosterDifficult>();
            // Hands the frames back before the renderer goes away, as the replaced step draws with
            // it.
            game.RunFrame = null;
            return tags;
        });

        // The list grows over all frames, so a single entry means that one copy was seen in one
        // frame. It is compared with the tag finally shown.
        var (copy, shown) = (Assert.Single(copies), game.Find<BoosterDifficult>().Node);
        Assert.Equal(
            (shown.Size, shown.Require<Image>().Sprite, shown.Require<Text>("Text").Value),
            (copy.Size, copy.Require<Image>().Sprite, copy.Require<Text>("Text").Value)
        );
    }

    [Fact]
    public void The_streak_is_taught_once_and_its_rules_lead_back_to_the_dialog()
    {
        // Levels count from one, hence the + 1 on the index. The first play brings the lesson,
        // which is dismissed; the second goes to the dialog, where the rules can be opened.
        using var game = TestGame.AtHome(level: StreakHelper.START_LEVEL_INDEX + 1);
        game.Tap("Play").Until("OK").Back().Tap("Play").Tap("/TipsButton");
        game.Find<StreakInfoDialogContent>();
        game.Back().Until("Select boosters");

        Assert.False(game.Sees("OK"));
        // Entering the level shows that the dialog still works after the detour through the rules.
        game.Tap(Play).Until(IsInLevel);
    }
}
