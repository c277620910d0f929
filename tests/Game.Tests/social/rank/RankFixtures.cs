using static TeamFixtures;

/// <summary>Replies of the ranking routes, as the game server writes them.</summary>
public static class RankFixtures
{
    public const string Top = "GET user/ranking/top/200";
    public const string Own = "GET user/ranking";
    public const string Teams = "GET team/rankings";

    /// <summary>The player's own id; the row at <c>ownPlace</c> of a list is the player's.</summary>
    public const string MyId = "me";

    /// <summary>A top list of <paramref name="count"/> players, the second of them holding the pass.</summary>
    public static string Players(int count, int ownPlace, string firstName = "Player 1")
    {
        var rows = Enumerable
            .Range(1, count)
            .Select(place =>
                Player(
                    place == ownPlace ? MyId : $"u{place}",
                    place == 1 ? firstName : $"Player {place}",
                    place,
                    vip: place == 2
                )
            );
        return $$"""{"code":200,"ts":1773230400,"rank":{{ownPlace}},"top":[{{string.Join(",", rows)}}]}""";
    }

    public static string OwnRow(int place) => $$"""{"code":200,"rank":{{Player(MyId, "Server name", place)}}}""";

    /// <summary>The ranked teams 1 to <paramref name="count"/>; the own team's place is <paramref name="self"/>.</summary>
    public static string TeamRanking(int count, int? self)
    {
        var rows = Enumerable
            .Range(1, count)
            .Select(place => Team((uint)place, $"Team {place}").Replace("{\"id\"", $"{{\"rank\":{place},\"id\""));
        var place = self?.ToString() ?? "null";
        return $$$"""{"code":200,"payload":{"self":{{{place}}},"rankings":[{{{string.Join(",", rows)}}}]}}""";
    }

    private static string Player(string id, string name, int place, bool vip = false) =>
        $$"""{"id":"{{id}}","name":"{{name}}","avatar":"","score":{{2000 - place}},"rank":{{place}},"passVip":{{(vip ? "true" : "false")}}}""";
}
