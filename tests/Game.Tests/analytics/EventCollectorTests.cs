/*
 * Checks how the event collector groups events into batches and uploads them, with a scripted
 * server or, in the last test, the default one. Batches decodes the upload requests received so
 * far, repeats included. LogEvents runs two frames after each event, so an upload can start
 * between events.
 */
using Newtonsoft.Json;

public sealed class EventCollectorTests
{
    private const string Upload = "POST event";

    private readonly ScriptedServer _server = new();

    private List<StatsEventPack> Batches =>
        _server.Received(Upload).ConvertAll(request => JsonConvert.DeserializeObject<StatsEventPack>(request.Body)!);

    [Fact]
    public void The_fifth_event_starts_a_batch_that_is_repeated_unchanged_until_it_is_taken()
    {
        using var game = TestGame.WithManagers(options: _server.Options);
        LogEvents(game, 4);
        Assert.Empty(Batches);
        // The fifth event starts the batch; the sixth comes while it is still untaken and must not
        // join it. All three uploads therefore hold five events under one uuid.
        LogEvents(game, 2);

        _server.Answer(Upload, "{}");
        game.Restart().Frames(3);
        Assert.Equal([5, 5, 5], Batches.Select(batch => batch.events.Count));
        Assert.Single(Batches.DistinctBy(batch => batch.uuid));
        Assert.False(DataFiles.Exists("zelvora_events_reporting.bytes"));
    }

    [Fact]
    public void A_full_cache_drops_events_but_is_still_sent_when_the_server_is_back()
    {
        using var game = TestGame.WithManagers(options: _server.Options);
        LogEvents(game, 5 + 110);
        _server.Answer(Upload, "{}");
        LogEvents(game, 2);
        // After the first five, 112 more events are logged, but the last batch holds only 101.
        Assert.Equal(101, Batches[^1].events.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"uuid":"7","events":[]}""")]
    [InlineData("""{"uuid":"00000000-0000-0000-0000-000000000007","events":[null]}""")]
    public void The_real_server_takes_a_batch_and_no_damaged_one_holds_it_back(string leftOver)
    {
        // The left-over file is written in Prepare, before the managers start. Five new events are
        // just enough for a batch, and the log line shows that it was accepted.
        using var game = TestGame.WithManagers(
            options: new() { Prepare = () => DataFiles.WriteText("zelvora_events_reporting.bytes", leftOver) }
        );
        LogEvents(game, 5);
        Assert.Contains("""report event => {"code":0}""", game.Log.Lines);
    }

    private static void LogEvents(TestGame game, int count)
    {
        for (var level = 0; level < count; level++)
        {
            Managers.Analytics.LogEvent("Game_enter", new() { ["level"] = level });
            game.Frames(2);
        }
    }
}
