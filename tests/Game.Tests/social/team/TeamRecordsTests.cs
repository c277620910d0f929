/*
 * Checks how the server's JSON turns into team records, and how much one bad entry costs. A chat
 * or request list turns an unreadable entry into null and keeps the rest, while a member list
 * fails as a whole. Most tests hand JSON text to TeamJson.TryRead directly, without a server or
 * the managers. The others cover TeamInfo.Update, which merges a newer record into a held one, and
 * the records that cannot be written back.
 */
using Kelpo.Scripts;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static TeamFixtures;

public sealed class TeamRecordsTests
{
    /// <summary>
    /// Fields shared by the entries below, without braces of their own so that they fit inside any
    /// object. The space at the front keeps the first quote from being read as part of the raw
    /// string's delimiter.
    /// </summary>
    private const string By = """ "createdAt":"2026-03-11T10:00:00Z","operator":{"memberId":"m2","name":"Mila"} """;

    private static List<T?> Read<T>(string json)
        where T : class
    {
        // Reading the list as a whole must succeed whatever its entries hold. A bad one shows up
        // as null at its own index, so positions in the result match those in the JSON.
        Assert.True(TeamJson.TryRead<List<T?>>(JToken.Parse(json), out var read));
        return read!;
    }

    [Fact]
    public void A_chat_list_reads_each_entry_into_its_kind_and_anything_unreadable_as_null()
    {
        using var game = TestGame.Bare();
        // With four dollar signs a hole needs four braces, so the single braces of the JSON and
        // the {0} in the text stay plain characters.
        var entries = Read<TeamLog>(
            $$$$"""
            [ {"type":"sticker",{{{{By}}}},"content":{}},
              {"type":"text",{{{{By}}}},"content":{"text":"<b>{0}</b>"}},
              {"type":"buy_pass",{{{{By}}}},"content":{"passMonth":"2026-03"}},
              {"type":"buy_pass",{{{{By}}}},"content":{"passMonth":"2026-02"}},
              {"type":"buy_pass",{{{{By}}}},"content":{"passMonth":"March"}},
              {"type":"log",{{{{By}}}}},
              {"type":"log",{{{{By}}}},"content":{"code":1,"name":"Jonas"}},
              {"type":"text",{{{{By}}}}},
              {"type":"text","createdAt":"2026-03-11T10:00:00Z","content":{"text":"Who?"}},
              {"type":"text","createdAt":"2026-03-11T10:00:00Z","operator":{"memberId":"m3","role":"boss"},"content":{"text":"Hi"}},
              {"type":"request",{{{{By}}}},"content":{}}, 7, null ]
            """
        );

        Assert.Null(entries[0]);
        var text = Assert.IsType<TeamMessageLog>(entries[1]);
        Assert.Equal(("<b>{0}</b>", TeamMessageStatus.Normal, LogCode.None), (text.Text, text.Status, text.Code));
        Assert.Equal(("m2", new DateTime(2026, 3, 11, 10, 0, 0, DateTimeKind.Utc)), (text.Operator!.Id, text.CreateAt));
        Assert.Equal("2026-03", Assert.IsType<TeamBuyPassLog>(entries[2]).PassMonth);
        // These two name the month before the entry's own and a month that is not written as year
        // and number. Only the "2026-03" entry at index 2 is kept.
        Assert.Equal([null, null], entries[3..5]);
        // A log line survives without content and gets code None and an empty name, whereas a text
        // without content, at index 7, is dropped.
        Assert.Equal((LogCode.None, ""), (entries[5]!.Code, entries[5]!.Name));
        Assert.Equal(
            (TeamMessageType.Log, LogCode.Join, "Jonas"),
            (entries[6]!.Type, entries[6]!.Code, entries[6]!.Name)
        );
        // In order: a text without content, one without an operator, one whose operator has an
        // unknown role, a request with empty content, a bare number and a null.
        Assert.All(entries[7..], Assert.Null);
    }

    [Fact]
    public void A_request_without_content_asks_for_nothing_and_has_no_helpers_yet()
    {
        using var game = TestGame.Bare();
        var requests = Read<TeamLifeRequest>(
            $$$$"""[{"type":"request",{{{{By}}}}}, {{{{Request("m4", 5, "m2", "m3")}}}}, {}]"""
        );

        // Without content the helpers are null and not an empty list, so code that adds a helper
        // must be ready for that.
        Assert.Equal((0, null), (requests[0]!.NeedCount, requests[0]!.HelpedBy));
        Assert.Equal((TeamMessageRequestItem.Life, 5), (requests[1]!.RequestItem, requests[1]!.NeedCount));
        Assert.Equal(["m2", "m3"], requests[1]!.HelpedBy!);
        Assert.Null(requests[2]);
    }

    /// <summary>
    /// Names match in any case, and 2 is the number of Member. The null row leaves the field out
    /// altogether, which reads as Visitor.
    /// </summary>
    [Theory]
    [InlineData("\"leader\"", TeamMemberRole.Leader)]
    [InlineData("\"Leader\"", TeamMemberRole.Leader)]
    [InlineData("2", TeamMemberRole.Member)]
    [InlineData(null, TeamMemberRole.Visitor)]
    public void A_role_reads_from_its_name_in_any_case_or_its_number(string? role, TeamMemberRole expected)
    {
        var json = role is null ? """{"memberId":"m1"}""" : $$$$"""{"memberId":"m1","role":{{{{role}}}}}""";
        Assert.True(TeamJson.TryRead<TeamMember>(JToken.Parse(json), out var member));
        Assert.Equal(expected, member!.Role);
        // Writing gives the number, not the name, so reading has to accept both forms to take back
        // what was written.
        Assert.Contains("\"role\":" + (int)expected, JsonConvert.SerializeObject(member));
    }

    /// <summary>
    /// The rows are an unknown name, a number inside quotes, which counts as a name and matches
    /// none, and a number outside the roles. The good member m1 in front does not save the list.
    /// </summary>
    [Theory]
    [InlineData("\"boss\"")]
    [InlineData("\"5\"")]
    [InlineData("9")]
    public void A_role_that_names_nothing_makes_a_member_list_unreadable(string role) =>
        Assert.False(
            TeamJson.TryRead<MemberList>(
                JToken.Parse($$$$"""[{{{{Member("m1")}}}}, {"memberId":"m2","role":{{{{role}}}}}]"""),
                out _
            )
        );

    [Fact]
    public void An_update_keeps_the_member_list_of_the_same_team_and_drops_another_teams()
    {
        var held = JsonConvert.DeserializeObject<TeamInfo>(Team(5))!;
        (held.Members, held.LastGetMembersTime) = ([new TeamMember { Id = "m1" }], 1234);

        // Same id: the name and the count are taken over, while the fetched member list and its
        // time stay, as the new record has no list to offer.
        held.Update(JsonConvert.DeserializeObject<TeamInfo>(Team(5, "Early Birds", members: 13)));
        Assert.Equal(
            ("Early Birds", 13, 1, 1234L),
            (held.Name, held.MemberCount, held.Members!.Count, held.LastGetMembersTime)
        );

        // A null update is accepted and does nothing. The next one has another id, so the members
        // of team 5 are dropped, but the time 1234 is left as it was.
        held.Update(null);
        held.Update(JsonConvert.DeserializeObject<TeamInfo>(Team(6)));
        Assert.Equal((6u, null, 1234L), (held.Id, held.Members, held.LastGetMembersTime));
    }

    [Fact]
    public void The_readers_never_write()
    {
        // The converters of these two types work in one direction, so serializing such a record
        // throws. A TeamMember can be written, as the role test shows.
        Assert.Throws<NotImplementedException>(() => JsonConvert.SerializeObject(new TeamLog()));
        Assert.Throws<NotImplementedException>(() => JsonConvert.SerializeObject(new TeamLifeRequest()));
    }
}
