using Newtonsoft.Json;

/// <summary>Replies of the team routes, as the game server writes them.</summary>
public static class TeamFixtures
{
    public const string Ok = """{"code":200}""";

    public static string Team(uint id, string name = "Night Owls", int members = 12, int requiredLv = 0) =>
        $$$$"""
            {"id":{{{{id}}}},"name":"{{{{name}}}}","logo":"https://media/logo/common/1/logo_team_3.png","requiredLv":{{{{requiredLv}}}},
             "capacity":30,"score":420,"level":3,"weeklyHelps":17,"memberCount":{{{{members}}}},"createdAt":"2026-03-01T08:00:00Z"}
            """;

    public static string Member(string id, string name = "Mila", string role = "member") =>
        $$$$"""{"memberId":"{{{{id}}}}","name":"{{{{name}}}}","avatar":"","level":40,"role":"{{{{role}}}}","weeklyHelps":2,"passVip":false}""";

    /// <summary>A "member/team" reply; no team when <paramref name="team"/> is null.</summary>
    public static string MyTeam(string? team, string memberId = "m7", string role = "member") =>
        team is null
            ? """{"code":200,"payload":{}}"""
            : $$$$"""{"code":200,"payload":{"team":{{{{team}}}},"member":{"memberId":"{{{{memberId}}}}","role":"{{{{role}}}}"}}}""";

    public static string Payload(string member, string json) =>
        $$$$"""{"code":200,"payload":{"{{{{member}}}}":{{{{json}}}}}}""";

    public static string Request(string asker, int need, params string[] helpers) =>
        $$$$"""
            {"type":"request","createdAt":"2026-03-11T11:00:00Z","operator":{{{{Member(asker, "Asker " + asker)}}}},
             "content":{"itemType":"life","needCount":{{{{need}}}},"helpedBy":{{{{JsonConvert.SerializeObject(
                helpers
            )}}}}}}
            """;

    public static string Text(string text, string time = "2026-03-11T11:30:00Z") =>
        $$$$"""{"type":"text","createdAt":"{{{{time}}}}","operator":{{{{Member("m2")}}}},"content":{"text":"{{{{text}}}}"}}""";

    /// <param name="taken">The lives that the player ever collected, which an older server does not tell.</param>
    public static string Requests(string requests, string bank = "", string helps = "", int? taken = null) =>
        $$$$"""{"code":200,"payload":{"requests":[{{{{requests}}}}],"selfBank":[{{{{bank}}}}],"selfHelps":[{{{{helps}}}}]{{{{(
            taken is { } count ? $",\"selfTaken\":{count}" : ""
        )}}}}}}""";

    /// <summary>A help that the server holds of the player, given to the request of <see cref="Request"/>.</summary>
    public static string HelpGiven(string asker) => $$$$"""{"memberId":"{{{{asker}}}}","askedAt":1773226800}""";

    /// <summary>A server on which the player is member "m7" of team 5.</summary>
    public static ScriptedServer InTeam(this ScriptedServer server, uint id = 5) =>
        server
            .Answer("GET member/team", MyTeam(Team(id)))
            .Answer("GET message", Payload("messages", "[]"))
            .Answer($"GET team/{id}/requests", Requests(""));
}
