/*
 * Checks what the race screen shows: its texts, the jump after a win, the fall after a loss, and
 * whether avatars, chest and header keep clear of each other. The tests bring the manager to a
 * given state first and then open LavaDetailDialog, which reads that state and plays what has not
 * been shown yet. The layout tests turn node rectangles into screen boxes with Box or Span and
 * compare them at several heights and steps of the path.
 */
using Vumo.Lava;
using static FailReason;

public sealed class LavaScreenTests
{
    /// <summary>
    /// One case for each language, since the plural forms that pick the wording differ between
    /// them.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("id")]
    [InlineData("ms")]
    [InlineData("fil")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("th")]
    [InlineData("vi")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    [InlineData("tr")]
    [InlineData("ru")]
    public void A_goal_of_one_level_is_asked_without_the_words_for_in_a_row(string language)
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Language = language });
        foreach (var key in new[] { "Lava-Tip", "Lava-OpenDesc" })
        {
            // The number is replaced by N, so the comparisons below see the wording and not the
            // digits.
            string Text(int goal) => Strings.Get(LavaDetailDialog.TABLE, key, goal).Replace($"{goal}", "N");
            // 5 and 25 share a plural form in Russian as well, so their wording must match in all
            // these languages.
            Assert.Equal(Text(5), Text(25));
            Assert.NotEqual(Text(2), Text(1));
            // Russian words 21 as it words 1, yet 21 levels are a run.
            Assert.NotEqual(Text(21), Text(1));
        }
    }

    [Fact]
    public void After_a_won_level_the_crowd_jumps_on_the_counters_step_and_a_second_look_replays_nothing()
    {
        using var game = TestGame.AtLavaRace(level: 61);
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        lava.StartEvent();
        lava.OnStartAnimShown();
        // Left unshown, so the screen opened next has a jump to play.
        game.WinLavaLevels(1, showEach: false);

        var screen = game.Await(LavaDetailDialog.Show(game.Canvas))!;
        game.Until("0/7").Until("1/7").Until("Continue");
        // The test does not call SynchronizeTempPlayer; the screen itself brings the count down
        // while it plays the jump.
        Assert.InRange(lava.GetRemainingPlayers(), 93, 95);
        Assert.True(game.Sees($"{lava.GetRemainingPlayers()}"));
        Assert.True(screen.IsPlayAnimation && !screen.IsEventDone);

        // The first screen must be gone before the second opens. The second finds the win already
        // shown and has nothing to play.
        game.Tap("Continue").Until(() => !screen.IsAlive());
        var again = game.Await(LavaDetailDialog.Show(game.Canvas))!;
        Assert.False(again.IsPlayAnimation);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1334)]
    [InlineData(1624)]
    public void The_chest_at_the_end_of_the_path_stays_clear_of_the_header_and_its_timer_on_any_height(int height)
    {
        using var game = TestGame.WithManagers(LavaManager.UNLOCK_LEVEL, new RunOptions { ScreenHeight = height });
        TestGame.Lava.OnTutorialShown();
        TestGame.Lava.StartEvent();
        TestGame.Lava.OnStartAnimShown();

        var screen = game.Await(LavaDetailDialog.Show(game.Canvas))!;
        game.Until("Continue");
        // The path stood where it was drawn for one height: the chest reached up under the header's card.
        var chest = Span(screen.Node.GetAllInChildren<LavaPrize>().Single().Node["Chest/Lift/Body/chest"]);
        foreach (var above in new[] { "Timer", "InfoBg" })
        {
            var header = Span(screen.Node.Subtree().Single(node => node.Name == above));
            // Heights alone are compared, so the chest has to lie wholly below or above the
            // header, even where the two stand side by side. It does not matter which way Y grows.
            Assert.True(
                chest.Max < header.Min || header.Max < chest.Min,
                $"The chest {chest} reaches {above} {header}."
            );
        }
    }

    /// <summary>
    /// All steps before the seventh win at one height, and the last two again on a low screen,
    /// where the crowd is nearest the prize and has less room.
    /// </summary>
    [Theory]
    [InlineData(0, 1334)]
    [InlineData(1, 1334)]
    [InlineData(2, 1334)]
    [InlineData(3, 1334)]
    [InlineData(4, 1334)]
    [InlineData(5, 1334)]
    [InlineData(6, 1334)]
    [InlineData(5, 1000)]
    [InlineData(6, 1000)]
    public void At_every_step_each_of_the_crowd_shows_over_those_in_front_and_clear_of_the_prize_and_header(
        int wins,
        int height
    )
    {
        using var game = TestGame.WithManagers(61, new RunOptions { ScreenHeight = height });
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        lava.StartEvent();
        lava.OnStartAnimShown();
        game.WinLavaLevels(wins);

        var screen = game.Await(LavaDetailDialog.Show(game.Canvas))!;
        game.Until("Continue").Wait(3);
        // Drawn in order: each avatar lies under those after it. Ten in a heap hid all but the nearest few.
        var crowd = screen.Node.GetAllInChildren<LavaPlayer>().Select(avatar => Box(avatar.Node)).ToList();
        // Ten avatars stand for the crowd at each step tested, whether 100 players remain or about
        // 24.
        Assert.Equal(10, crowd.Count);
        for (var i = 0; i < crowd.Count; i++)
        {
            // Later avatars are drawn on top, so each is measured against those after it. The last
            // has none in front and shows in full.
            var shown = Shown(crowd[i], crowd.Skip(i + 1));
            Assert.True(shown >= 0.5f, $"Avatar {i} of {crowd.Count} shows {shown:P0} of itself after {wins} wins.");
        }

        var prize = screen.Node.GetAllInChildren<LavaPrize>().Single().Node;
        var clear = new[] { prize["Coins"], prize["Chest/Lift/Body/chest"] }.Concat(
            screen.Node.Subtree().Where(node => node.Name is "InfoBg" or "Timer")
        );
        foreach (var node in clear)
            Assert.False(
                crowd.Exists(avatar => Overlaps(avatar, Box(node))),
                $"After {wins} wins the crowd reaches {node.Name} {Box(node)}."
            );
    }

    /// <summary>
    /// The corners are sorted again on the screen, because a flipped node or axis can swap them.
    /// With Min above Max, Overlaps and Shown would find no contact at all.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(Node node)
    {
        var (a, b) = (node.LocalToScreen(node.Rect.Min), node.LocalToScreen(node.Rect.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Boxes that merely touch do not overlap: 0 to 10 and 10 to 20 are clear of each other.
    /// </summary>
    private static bool Overlaps((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    // The share of a box that none of the boxes in front of it covers, on a grid of points.
    private static float Shown((Vector2 Min, Vector2 Max) box, IEnumerable<(Vector2 Min, Vector2 Max)> front)
    {
        // 12 by 12 gives 144 points, each in the middle of its cell. A box in front that hides the
        // left half covers 72 of them, so the result is 0.5, which just passes the test above.
        const int Steps = 12;
        var covers = front.ToList();
        var seen = 0;
        for (var x = 0; x < Steps; x++)
        for (var y = 0; y < Steps; y++)
        {
            var point = box.Min + ((box.Max - box.Min) * new Vector2(x + 0.5f, y + 0.5f) / Steps);
            // A point under several boxes is hidden once, so covers that overlap each other are
            // not subtracted twice.
            if (!covers.Exists(c => point.X > c.Min.X && point.X < c.Max.X && point.Y > c.Min.Y && point.Y < c.Max.Y))
                seen++;
        }
        return seen / (float)(Steps * Steps);
    }

    /// <summary>
    /// The vertical part of Box, sorted for the same reason.
    /// </summary>
    private static (float Min, float Max) Span(Node node)
    {
        var (a, b) = (node.LocalToScreen(node.Rect.Min).Y, node.LocalToScreen(node.Rect.Max).Y);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    [Fact]
    public void A_run_lost_on_its_first_level_leaves_the_crowd_on_the_next_stone_while_the_player_falls()
    {
        using var game = TestGame.AtLavaRace(level: 61);
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        lava.StartEvent();
        lava.OnStartAnimShown();
        // Lost without a single win, so the crowd has to jump from stone 0 to stone 1 while the
        // player falls.
        lava.OnGameFailed();

        var screen = game.Await(LavaDetailDialog.Show(game.Canvas))!;
        game.Until("You fell into the lava!").Until("Continue").Wait(1);
        var (start, next) = (screen.LavaPlanes[0].GetPlaneNode()!, screen.LavaPlanes[1].GetPlaneNode()!);
        // Avatars that have fallen are faded out but still in the tree, so they are told apart by
        // their alpha.
        var standing = screen
            .Node.GetAllInChildren<LavaPlayer>()
            .Where(avatar => avatar.Node.Require<CanvasGroup>().Alpha > 0.5f)
            .ToList();

        Assert.Equal(7, standing.Count);
        // Each stands on a spot of the crowd around the next stone; the crowd spreads wider than a stone.
        Vector3 Spot(LavaPlayer avatar, Node plane) =>
            avatar.Node.LocalPosition - avatar.Node.Parent!.ToLocal(plane.Position);
        // Within one unit of one of the nine spots, 0 to 8, measured from the given stone.
        bool OnCrowdSpot(Vector3 spot) =>
            Enumerable.Range(0, 9).Any(k => Vector3.Distance(spot, lava.GetAvatarPosition(k)) < 1);
        // Both stones are checked, since an avatar left around the first one is the failure looked
        // for.
        Assert.All(
            standing,
            avatar =>
                Assert.True(
                    OnCrowdSpot(Spot(avatar, next)) && !OnCrowdSpot(Spot(avatar, start)),
                    $"{avatar.Node.Name} stayed behind at {avatar.Node.Position}"
                )
        );
    }

    [Fact]
    public void A_level_lost_during_a_run_shows_what_is_at_stake_then_the_fall_and_ends_the_run()
    {
        using var game = TestGame.PastFreeRevives(level: 61);
        var lava = TestGame.Lava;
        lava.OnTutorialShown();
        lava.StartEvent();
        lava.OnStartAnimShown();
        // The wins are reported straight to the manager and settled at once, so three are on
        // record without playing the levels.
        for (var i = 0; i < 3; i++)
        {
            lava.OnGameWon();
            lava.SynchronizeTempPlayer();
        }

        // Giving up goes through three screens: the run at stake with its 3/7, the warning about
        // the life, and then the fall.
        game.FailBy(TimeIsUp).TapTwice("/CloseButton").Until("3/7");
        game.Back().Until("You will lose a life");
        game.TapTwice("/CloseButton").Until("You fell into the lava!").Until("Continue");
        // The record is cleared once the fall has been shown, but the event still carries the
        // three levels won before it.
        Assert.Equal((true, 0), (lava.IsFail(), lava.GetRecord()));
        Assert.Equal(3, (int)game.Events("lava_race_failed").Single().SelectToken("..levels")!);

        game.Tap("Continue").Until(() => Driver.Showing<LavaDetailDialog>() is null, seconds: 3);
    }
}
