/// <summary>
/// Checks where random names come from: the server's list if it is usable, otherwise the built-in
/// table. GetNames joins the two sources, while TryGetNamesFromServer asks the server alone.
/// ScriptedServer and the offline FakeHttp decide which source a test gets to see.
/// </summary>
public sealed class RandomNameServiceTests
{
    /// <summary>
    /// Names the scripted answer and also finds the recorded requests, so both uses must match.
    /// </summary>
    private const string Route = "GET user/getRandomNameList";

    private static RandomNameService Names => RandomNameService.Instance;

    [Fact]
    public void Offline_the_built_in_table_gives_distinct_player_like_names_and_none_past_its_size()
    {
        using var game = TestGame.WithManagers(options: new() { Http = FakeHttp.Offline });

        var race = game.Await(Names.GetNames(49))!;
        Assert.Equal(49, race.Distinct().Count());

        var table = game.Await(Names.GetNames(196))!;
        Assert.Equal(196, table.Distinct().Count());
        Assert.All(table, name => Assert.Matches("^[A-Za-z0-9 ]{3,15}$", name));
        Assert.Equal(14, table.Count(name => name.Contains(' ')));
        Assert.Equal(5, table.Count(name => name.All(char.IsAsciiDigit)));
        // The table holds 196 names; one more gives null rather than a repeated name.
        Assert.Null(game.Await(Names.GetNames(197)));
    }

    [Fact]
    public void The_games_own_server_gives_a_flower_rush_its_forty_nine_names()
    {
        using var game = TestGame.WithManagers();
        var names = game.Await(Names.GetNames(49))!;
        Assert.Equal(49, names.Distinct().Count());
        // GetNames could have fallen back to the table unnoticed, so the server is also asked on
        // its own.
        Assert.Single(game.Await(Names.TryGetNamesFromServer(1)).Names!);
    }

    [Fact]
    public void A_name_with_nothing_legible_is_replaced_at_the_end_and_the_rest_keep_their_order()
    {
        var server = new ScriptedServer().Answer(
            Route,
            """{"code":200,"payload":{"list":["Ann","さくら","   ",null,"Bo",42,"Zoë"]}}"""
        );
        using var game = TestGame.WithManagers(options: server.Options);

        var names = game.Await(Names.GetNames(4))!;

        // Of the seven entries, さくら and null drop out, the blank name stays and the number 42
        // becomes text. Two replacements at the end bring the count back to seven, although only
        // four were asked for.
        Assert.Equal(["Ann", "   ", "Bo", "42", "Zoë"], names[..5]);
        Assert.Equal(7, names.Count);
        Assert.Equal("/api/user/getRandomNameList?size=4", server.Received(Route)[0].Url.PathAndQuery);
    }

    /// <summary>
    /// In turn: one name too few, a failing status with a full list, a wrong member name, a payload
    /// that is no object, and no JSON at all.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":200,"payload":{"list":["Ann","Bo","Cy"]}}""")]
    [InlineData(500, """{"code":200,"payload":{"list":["Ann","Bo","Cy","Di"]}}""")]
    [InlineData(200, """{"code":200,"payload":{"names":["Ann","Bo","Cy","Di"]}}""")]
    [InlineData(200, """{"code":200,"payload":["Ann","Bo","Cy","Di"]}""")]
    [InlineData(200, "<html>")]
    public void A_short_or_unreadable_list_is_dropped_whole_for_the_table(int status, string body)
    {
        var server = new ScriptedServer().Answer(Route, body, status);
        using var game = TestGame.WithManagers(options: server.Options);

        var names = game.Await(Names.GetNames(4))!;

        Assert.Equal(4, names.Distinct().Count());
        // Not even the good names of a short list are kept and topped up.
        Assert.DoesNotContain("Ann", names);
    }
}
