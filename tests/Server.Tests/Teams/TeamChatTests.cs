namespace Zorbel.Server.Tests;

public sealed class TeamChatTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_text_reaches_the_team_as_written_and_the_newest_entries_come_oldest_first()
    {
        var (_, members) = await _server.TeamOfAsync(2);
        foreach (var text in new[] { "first", "  <b>{0}</b> %s  ", new string('x', 124) })
        {
            Assert.Equal(200, (await members[1].PostAsync("message", new { text })).Code);
            _server.Advance(TimeSpan.FromSeconds(1));
        }
        var messages = (await members[0].GetAsync("message?l=2")).Payload["messages"]!.AsArray();
        Assert.Equal(
            ["<b>{0}</b> %s", new string('x', 124)],
            messages.Select(message => (string)message!["content"]!["text"]!)
        );
        Assert.Equal(members[1].MemberId(), (string)messages[0]!["operator"]!["memberId"]!);
        Assert.Equal("2026-06-01T12:00:01Z", (string)messages[0]!["createdAt"]!);
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("two\nlines")]
    [InlineData("125")]
    public async Task A_blank_long_or_broken_text_is_refused_with_a_code(string text)
    {
        var (_, members) = await _server.TeamOfAsync(1);
        var reply = await members[0].PostAsync("message", new { text = text == "125" ? new string('x', 125) : text });
        Assert.Equal(TeamCodes.IllegalText, reply.Code);
        Assert.Empty((await members[0].GetAsync("message?l=50")).Payload["messages"]!.AsArray());
    }

    [Fact]
    public async Task Only_members_read_and_write_their_chat()
    {
        var loner = await _server.RegisterAsync();
        Assert.Equal(403, (await loner.GetAsync("message?l=50")).Status);
        Assert.Equal(TeamCodes.NotInTeam, (await loner.PostAsync("message", new { text = "hi" })).Code);
        var (_, members) = await _server.TeamOfAsync(1);
        Assert.Equal(400, (await members[0].GetAsync("message?l=51")).Status);
    }

    [Fact]
    public async Task A_pass_bought_in_a_team_is_noted_once_per_month()
    {
        var (_, members) = await _server.TeamOfAsync(1);
        foreach (var month in new[] { "2026-06", "2026-06", "2026-07" })
            Assert.Equal(200, (await members[0].PostAsync("pass", new { passMonth = month })).Code);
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

    private static async Task<long> TeamIdAsync(TestPlayer player) => (long)(await player.OwnTeamAsync())!["id"]!;
}
