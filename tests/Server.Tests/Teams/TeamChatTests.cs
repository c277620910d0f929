/*
 * Checks the team chat through HTTP requests to a real server: which texts are accepted, who may
 * read and write, and when buying a pass leaves a note among the messages. xUnit makes a new
 * instance of the class for each test and each theory row, so every case has its own server, empty
 * database and clock starting at 2026-06-01 12:00:00 UTC. A typical test builds a team with
 * TeamOfAsync, posts as one member and reads the list back with message?l=N. Time moves only
 * through Advance.
 */
namespace Zorbel.Server.Tests;

public sealed class TeamChatTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_text_reaches_the_team_as_written_and_the_newest_entries_come_oldest_first()
    {
        // The second member writes and the leader reads, so the text has to cross from one account
        // to another.
        var (_, members) = await _server.TeamOfAsync(2);
        foreach (var text in new[] { "first", "  <b>{0}</b> %s  ", new string('x', 124) })
        {
            Assert.Equal(200, (await members[1].PostAsync("message", new { text })).Code);
            _server.Advance(TimeSpan.FromSeconds(1));
        }
        // Three texts were sent at 12:00:00, 12:00:01 and 12:00:02. With l=2 the first drops out,
        // and the entry at index 0 is the second text, hence 12:00:01 below. Its outer spaces are
        // gone, while markup and placeholders stay as typed.
        var messages = (await members[0].GetAsync("message?l=2")).Payload["messages"]!.AsArray();
        Assert.Equal(
            ["<b>{0}</b> %s", new string('x', 124)],
            messages.Select(message => (string)message!["content"]!["text"]!)
        );
        Assert.Equal(members[1].MemberId(), (string)messages[0]!["operator"]!["memberId"]!);
        Assert.Equal("2026-06-01T12:00:01Z", (string)messages[0]!["createdAt"]!);
    }

    /// <summary>
    /// Besides blank and overlong texts, the rows cover line and paragraph separators, characters
    /// that override or isolate text direction, texts with nothing visible in them, and marks
    /// without a base letter or piled up on one. A joiner placed between the marks does not start a
    /// new count.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("two\nlines")]
    [InlineData("125")]
    [InlineData("line\u2028break")]
    [InlineData("new\u2029paragraph")]
    [InlineData("abc\u202Edcba evil.exe\u202C ok")]
    [InlineData("\u2067isolated\u2069")]
    [InlineData("\u200B")]
    [InlineData("\u3164\u200D\uFE0F")]
    [InlineData("\u0301\u0301")]
    [InlineData("a\u0301\u0302\u0303\u0304\u0305 and more")]
    [InlineData("a\u0301\u0302\u200D\u0303\u0304\u0305")]
    [InlineData("120 marks")]
    public async Task A_blank_long_or_broken_text_is_refused_with_a_code(string text)
    {
        var (_, members) = await _server.TeamOfAsync(1);
        // Two rows are keys for texts built here. 125 is one character over the longest text
        // accepted above, 124. The "z" with 120 marks is only 121 long, so it is the marks and not
        // the length that get it refused.
        text = text switch
        {
            "125" => new string('x', 125),
            "120 marks" => "z" + new string('\u0336', 120),
            _ => text,
        };
        var reply = await members[0].PostAsync("message", new { text });
        Assert.Equal(TeamCodes.IllegalText, reply.Code);
        // A refusal must also store nothing. The empty list shows as well that making a team
        // writes no entry of its own.
        Assert.Empty((await members[0].GetAsync("message?l=50")).Payload["messages"]!.AsArray());
    }

    /// <summary>
    /// These rows bound the refusals from the other side: joined emoji, flags, two marks on one
    /// letter, a right-to-left mark and a zero-width space between visible letters must come back
    /// unchanged. A stricter filter on marks or invisible characters would break real writing here.
    /// </summary>
    [Theory]
    [InlineData(
        "\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466 \U0001F1E9\U0001F1EA\U0001F1EF\U0001F1F5 \U0001F44D\U0001F3FD 1\uFE0F\u20E3 \u2764\uFE0F"
    )]
    [InlineData("\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F go!")]
    [InlineData("Tie\u0323\u0302ng Vie\u0323\u0302t")]
    [InlineData("\u0E2A\u0E27\u0E31\u0E2A\u0E14\u0E35 \u0E17\u0E35\u0E48\u0E19\u0E35\u0E48")]
    [InlineData("\u0928\u092E\u0938\u094D\u0924\u0947 \u0938\u094D\u0924\u094D\u0930\u0940")]
    [InlineData("\u05E9\u05C1\u05B8\u05DC\u05D5\u05B9\u05DD")]
    [InlineData("\u0645\u0631\u062D\u0628\u0627\u200F!")]
    [InlineData("\u3053\u3093\u306B\u3061\u306F\u200B\u307F\u3093\u306A")]
    public async Task Emoji_and_the_marks_of_every_script_reach_the_team(string text)
    {
        var (_, members) = await _server.TeamOfAsync(1);
        Assert.Equal(200, (await members[0].PostAsync("message", new { text })).Code);
        var messages = (await members[0].GetAsync("message?l=50")).Payload["messages"]!.AsArray();
        Assert.Equal(text, (string)messages[0]!["content"]!["text"]!);
    }

    [Fact]
    public async Task Only_members_read_and_write_their_chat()
    {
        // Status is the HTTP status and Code is the number in the JSON body; the two refusals of
        // the loner are checked by different ones.
        var loner = await _server.RegisterAsync();
        Assert.Equal(403, (await loner.GetAsync("message?l=50")).Status);
        Assert.Equal(TeamCodes.NotInTeam, (await loner.PostAsync("message", new { text = "hi" })).Code);
        var (_, members) = await _server.TeamOfAsync(1);
        // 50 is the largest page: 51 is refused rather than cut down to 50.
        Assert.Equal(400, (await members[0].GetAsync("message?l=51")).Status);
    }

    [Fact]
    public async Task A_pass_bought_in_a_team_is_noted_once_per_month()
    {
        var (_, members) = await _server.TeamOfAsync(1);
        // A note needs an account and a membership at least a day old; exactly 24 hours is enough.
        _server.Advance(TimeSpan.FromDays(1));
        // The clock stands at 2 June, so this month and the next can be bought. Repeating June
        // succeeds but adds no second note.
        foreach (var month in new[] { "2026-06", "2026-06", "2026-07" })
            Assert.Equal(200, (await members[0].PostAsync("pass", new { passMonth = month })).Code);
        // Two months ahead, two months back, and two spellings that are not yyyy-MM.
        foreach (var month in new[] { "2026-08", "2026-04", "June", "2026-6" })
            Assert.Equal(400, (await members[0].PostAsync("pass", new { passMonth = month })).Status);

        var notes = (await members[0].GetAsync("message?l=50")).Payload["messages"]!.AsArray();
        Assert.Equal(["2026-06", "2026-07"], notes.Select(note => (string)note!["content"]!["passMonth"]!));
        Assert.Equal("buy_pass", (string)notes[0]!["type"]!);
        Assert.True(
            (bool)
                (await members[0].GetAsync($"team/{await TeamIdAsync(members[0])}/members")).Payload["members"]![0]![
                    "passVip"
                ]!
        );
    }

    [Fact]
    public async Task A_pass_of_an_account_made_or_moved_in_within_a_day_is_noted_nowhere_and_is_still_held()
    {
        // The two buyers each fail a different condition. At the purchase, fresh has an account
        // and a membership of 23 hours, while elsewhere has an account of 47 hours but a
        // membership of only 23. members[1] has been there since the start and buys 48 hours and
        // one second in.
        var (teamId, members) = await _server.TeamOfAsync(2);
        var elsewhere = await _server.RegisterAsync();
        _server.Advance(TimeSpan.FromDays(1));
        var fresh = await _server.RegisterAsync();
        Assert.Equal(200, await fresh.JoinAsync(teamId));
        Assert.Equal(200, await elsewhere.JoinAsync(teamId));
        _server.Advance(TimeSpan.FromHours(23));
        foreach (var buyer in new[] { fresh, elsewhere })
            Assert.Equal(200, (await buyer.PostAsync("pass", new { passMonth = "2026-06" })).Code);
        // A mate of a day and a second, in an account of as long, is noted.
        _server.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        Assert.Equal(200, (await members[1].PostAsync("pass", new { passMonth = "2026-06" })).Code);

        var notes = (await members[0].GetAsync("message?l=50")).Payload["messages"]!
            .AsArray()
            .Where(entry => (string)entry!["type"]! == "buy_pass");
        // By now the first two buyers have also been in the team for over a day, so this shows too
        // that their earlier purchases are not noted afterwards.
        Assert.Equal([members[1].MemberId()], notes.Select(note => (string)note!["operator"]!["memberId"]!));
        Assert.Equal(["2026-06"], (await fresh.GetAsync("pass")).Payload["months"]!.AsArray().Select(m => (string)m!));
    }

    private static async Task<long> TeamIdAsync(TestPlayer player) => (long)(await player.OwnTeamAsync())!["id"]!;
}
