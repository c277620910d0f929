/// <summary>
/// What the events whose goods lie in the pile share in a level: the team goal's cups and the power rush's batteries
/// are picked into their counter, never into the tray, and stay out of a level that the player has no part in.
/// </summary>
public sealed class EventFindsTests
{
    /// <summary>An event's finds: how a level comes to hold them, how many, and the counter that takes them.</summary>
    private sealed record Finds(
        Func<bool, TestGame> Playing,
        Func<Goods, bool> IsFind,
        int Least,
        int Most,
        Func<GameData, int> Max,
        Func<GameData, int> Count,
        Func<EventCounter?> Counter,
        string CounterText,
        IReadOnlyList<string> Templates,
        string Picture
    );

    public static TheoryData<string> Events => ["teamgoal", "powerrush"];

    private static Finds Of(string name) =>
        name switch
        {
            "teamgoal" => new(
                TestGame.InATeamGoalLevel,
                goods => goods is TeamGoalGoods,
                2,
                5,
                data => data.FindsOf<TeamGoalInLevel>()?.Max ?? 0,
                data => data.FindsOf<TeamGoalInLevel>()?.Count ?? 0,
                () => TeamGoalColHud.Current,
                "TeamGoal/Text",
                [TeamGoalGoods.PATH],
                TeamGoalGoods.Picture
            ),
            _ => new(
                TestGame.InAPowerRushLevel,
                goods => goods is PowerRushGoods,
                4,
                5,
                data => data.FindsOf<PowerRushInLevel>()?.Max ?? 0,
                data => data.FindsOf<PowerRushInLevel>()?.Count ?? 0,
                () => PowerRushColHud.Current,
                "PowerRush/Text",
                PowerRushGoods.Templates,
                PowerRushGoods.Icon
            ),
        };

    [Theory]
    [MemberData(nameof(Events))]
    public void The_finds_of_a_level_fly_to_their_counter_and_never_into_the_tray(string name)
    {
        var finds = Of(name);
        using var game = finds.Playing(true);
        var goods = game.Level.GoodsList.Where(finds.IsFind).ToList();
        Assert.InRange(goods.Count, finds.Least, finds.Most);
        Assert.Equal(goods.Count, finds.Max(game.Level.GameData));
        Assert.True(finds.Counter()!.Node.IsActive);

        game.Level.PickUpGoods(goods[0]);
        game.Level.PickUpGoods(goods[1]);
        Assert.Equal(2, finds.Count(game.Level.GameData));
        game.Wait(1.5);
        Assert.Equal("", game.Tray);
        Assert.False(goods[0].IsAlive());
        Assert.Equal("2", finds.Counter()!.Node.Require<Text>(finds.CounterText).Value);
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void A_level_that_the_player_has_no_part_in_has_no_finds_and_no_counter(string name)
    {
        var finds = Of(name);
        using var game = finds.Playing(false);
        Assert.DoesNotContain(game.Level.GoodsList, goods => finds.IsFind(goods));
        Assert.Equal(0, finds.Max(game.Level.GameData));
        Assert.False(finds.Counter()!.Node.IsActive);
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_find_has_its_glint_and_the_counter_its_picture(string name)
    {
        var finds = Of(name);
        Assert.NotEmpty(finds.Templates);
        using var game = TestGame.WithManagers(60);
        foreach (var path in finds.Templates)
            Assert.True(Assets.Build(path).Find("StarShine") is not null, path);
        Assert.True(Assets.Exists<Sprite>(finds.Picture));
    }
}
