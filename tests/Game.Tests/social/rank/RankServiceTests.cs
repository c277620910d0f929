/*
 * Checks the ranking manager without a page, by awaiting its calls in a game that runs only the
 * managers and counting the requests that reach the scripted server. Time moves by game.Skip, so
 * holds run out without real waiting. Some tests replace an answer midway to see which later call
 * asks again.
 */
using Kelpo.Scripts;
using static TeamFixtures;

public sealed class RankServiceTests
{
    private const string Top = "GET user/ranking/top/200";
    private const string Teams = "GET team/rankings";

    private static readonly string Players =
        """{"code":200,"ts":1773230400,"rank":57,"top":[{"id":"u1","name":"Mila","avatar":"","score":900,"rank":1,"passVip":true}]}""";

    private readonly ScriptedServer _server = new();

    private static BaseRankManager Rank => Managers.Rank;

    [Fact]
    public void The_player_ranking_is_held_for_a_minute_unless_a_level_was_sent_meanwhile()
    {
        _server.Answer(Top, Players).Answer("POST user/ranking/lv", "", 500);
        using var game = TestGame.WithManagers(31, _server.Options);

        var (fetched, players) = game.Await(Rank.GetUsersRanking());
        Assert.Equal((true, "Mila", 900, true), (fetched, players![0].Name, players[0].Score, players[0].PassVip));
        Assert.Equal("?score=30", _server.Received(Top)[0].Url.Query);
        game.Skip(59);
        Assert.False(game.Await(Rank.GetUsersRanking()).Fetched);

        // The upload is answered with 500 and only 59 seconds have passed, yet the next call
        // fetches: a failed upload ends the hold too.
        Assert.False(game.Await(Rank.UploadLevel(31)));
        Assert.Equal("""{"lv":31}""", _server.Received("POST user/ranking/lv")[0].Body);
        Assert.True(game.Await(Rank.GetUsersRanking()).Fetched);
    }

    [Fact]
    public void The_own_row_is_made_on_the_device_while_the_server_gives_none_and_takes_the_place_of_a_later_list()
    {
        // With its "rank" cut out, the list names no place. The row made on the device then reads
        // -1, but stays the same object and causes no second request.
        _server.Answer("GET user/ranking", "", 503).Answer(Top, Players.Replace("\"rank\":57,", ""));
        using var game = TestGame.WithManagers(31, _server.Options);

        var mine = game.Await(Rank.GetMyRanking());
        Assert.Equal(
            (Managers.Account.GetName(), 30, UserRankData.Unranked, ""),
            (mine.Name, mine.Score, mine.Rank, mine.Id)
        );
        game.Await(Rank.GetUsersRanking());
        Assert.Same(mine, game.Await(Rank.GetMyRanking()));
        Assert.Equal((-1, 1), (mine.Rank, _server.Received("GET user/ranking").Count));

        game.Skip(60);
        _server.Answer("GET user/ranking", """{"code":200,"rank":{"id":"u9","name":"Ada","score":30,"rank":57}}""");
        Assert.Equal(("u9", 57), (game.Await(Rank.GetMyRanking()).Id, game.Await(Rank.GetMyRanking()).Rank));
    }

    [Fact]
    public void Team_rankings_asked_together_share_one_request_and_no_named_place_is_minus_one()
    {
        _server.Answer(
            Teams,
            Payload("rankings", $"[{Team(5)}]").Replace("\"payload\":{", "\"payload\":{\"self\":null,")
        );
        using var game = TestGame.WithManagers(31, _server.Options);

        // The second call forces a fetch, but the first is still under way, so it joins that one.
        var (first, second) = (Rank.GetTeamsRanking(false), Rank.GetTeamsRanking(true));
        Assert.Equal(game.Await(first), game.Await(second));
        Assert.Equal((-1, 1), (game.Await(Rank.GetMyTeamRank()), _server.Received(Teams).Count));

        _server.Answer(Teams, """{"code":200,"payload":{"self":3,"rankings":[]}}""");
        Assert.Equal(
            (true, 0),
            (game.Await(Rank.GetTeamsRanking(true)).Fetched, game.Await(Rank.GetTeamsRanking(false)).Teams!.Count)
        );
        // The first part made one request and the forced call another. The third shows that an
        // empty list is not held: a later unforced call asks again.
        Assert.Equal((3, 3), (game.Await(Rank.GetMyTeamRank()), _server.Received(Teams).Count));
        Assert.Equal("?n=200", _server.Received(Teams)[0].Url.Query);
    }
}
