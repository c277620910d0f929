/*
 * Checks the team manager's chat: how long it is held, how entries and requests are merged, and
 * what becomes of a text the player sends. The player is in a team from the start through the
 * _server field. Most tests use fixed replies; the one about reloading puts ChatServer in front of
 * them, because it needs a server that takes a text late and remembers it.
 */
using Kelpo.Scripts;
using Newtonsoft.Json.Linq;
using static TeamFixtures;

public sealed class TeamChatTests
{
    /// <summary>
    /// InTeam without an id means team 5, which is why the request routes below read team/5.
    /// </summary>
    private readonly ScriptedServer _server = new ScriptedServer().InTeam();

    private static BaseTeamManager Teams => Managers.Team;

    [Fact]
    public void The_chat_is_held_for_thirty_seconds_and_one_half_answering_is_enough()
    {
        // The entries fail and only the requests answer, which still counts as fetched and gives
        // one message.
        _server.Answer("GET message", "", 500).Answer("GET team/5/requests", Requests(Request("m3", 5)));
        using var game = TestGame.WithManagers(30, _server.Options);
        var changes = 0;
        Teams.OnTeamMsgChanged += () => changes++;

        Assert.True(game.Await(Teams.GetTeamMessages(false)).Fetched);
        game.Skip(29);
        var (fetched, messages) = game.Await(Teams.GetTeamMessages(false));
        // The count of changes stays at 1, from the first fetch: a call answered from the held
        // chat raises no event.
        Assert.Equal((false, 1, 1), (fetched, messages!.Count, changes));
        game.Skip(1);
        Assert.True(game.Await(Teams.GetTeamMessages(false)).Fetched);
        Assert.Equal(2, _server.Received("GET message").Count);
    }

    [Fact]
    public void Entries_and_requests_merge_oldest_first_and_pass_notes_stay_out_while_no_season_runs()
    {
        // At 09:00 the note is older than the rest, so it would come first if it were let through.
        var note =
            """{"type":"buy_pass","createdAt":"2026-03-11T09:00:00Z","operator":{"memberId":"m4"},"content":{"passMonth":"2026-03"}}""";
        _server
            .Answer(
                "GET message",
                Payload(
                    "messages",
                    $"[{Text("late", "2026-03-11T11:30:00Z")},{note},{Text("early", "2026-03-11T10:00:00Z")}]"
                )
            )
            .Answer("GET team/5/requests", Requests(Request("m3", 5)));
        using var game = TestGame.WithManagers(30, _server.Options);

        var (_, messages) = game.Await(Teams.GetTeamMessages(true));
        Assert.Equal(
            ["early", "request", "late"],
            messages!.Select(entry => (entry as TeamMessageLog)?.Text ?? "request")
        );
    }

    [Fact]
    public void A_text_just_sent_stays_in_the_chat_when_the_page_reloads_before_the_server_took_it()
    {
        // Wraps the scripted server, so routes other than the chat's are still answered by it.
        var server = new ChatServer(_server.Http);
        using var game = TestGame.WithManagers(30, _server.Options with { Http = server });

        // Texts are sent from the own team's page, which shows once the team is known.
        game.Until(() => Teams.GetMyTeam() is not null);
        Teams.SendTextMessage("Hallo <b>{0}</b>");
        // This read overtakes the post, so the reply lacks the text and the entry has to come from
        // the game's own list. Single also fails if the text is shown twice.
        var (_, messages) = game.Await(Teams.GetTeamMessages(true));

        var text = Assert.IsType<TeamMessageLog>(Assert.Single(messages!));
        Assert.Equal(("Hallo <b>{0}</b>", TeamMessageStatus.Normal), (text.Text, text.Status));
    }

    /// <summary>
    /// Both the HTTP status and the code in the body must be 200; either one alone marks the text
    /// as failed.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":200}""", TeamMessageStatus.Normal)]
    [InlineData(200, """{"code":40000001}""", TeamMessageStatus.Failed)]
    [InlineData(403, """{"code":200}""", TeamMessageStatus.Failed)]
    public void A_text_is_marked_sent_only_when_the_server_took_it(int status, string body, TeamMessageStatus mark)
    {
        _server.Answer("POST message", body, status);
        using var game = TestGame.WithManagers(30, _server.Options);

        Teams.SendTextMessage("Hi");
        // The entry is in the chat at once, before any answer. The same object is watched below,
        // so its status has to be updated in place.
        var text = (TeamMessageLog)Teams.MergeTeamMessages().Single();
        Assert.Equal((TeamMessageStatus.Sending, LogCode.Message, "m7"), (text.Status, text.Code, text.Operator!.Id));
        game.Until(() => text.Status != TeamMessageStatus.Sending);
        Assert.Equal(mark, text.Status);
    }

    /// <summary>Takes each text only after a while, and lists those taken.</summary>
    /// <remarks>
    /// The while is wall-clock time, in which the frame that waits for the request stands still: a chat read in that
    /// while is answered at once and does not hold the text yet, and no time-out of the game runs out meanwhile.
    /// </remarks>
    private sealed class ChatServer(HttpMessageHandler others) : DelegatingHandler(others)
    {
        private static readonly TimeSpan TakingTime = TimeSpan.FromSeconds(0.3);
        private readonly List<string> _texts = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            if (request.RequestUri!.AbsolutePath != "/api/message")
                return await base.SendAsync(request, token);

            if (request.Method == HttpMethod.Post)
            {
                var text = (string)JObject.Parse(await request.Content!.ReadAsStringAsync(token))["text"]!;
                await Task.Delay(TakingTime, token);
                // The text is stored only after the delay, so reads in between miss it. The lock
                // is needed because a read may run on another thread meanwhile.
                lock (_texts)
                    _texts.Add(text);
                return Reply(Ok);
            }
            lock (_texts)
                return Reply(Payload("messages", $"[{string.Join(",", _texts.Select(text => Text(text)))}]"));
        }

        private static HttpResponseMessage Reply(string body) =>
            new(System.Net.HttpStatusCode.OK) { Content = new StringContent(body) };
    }
}
