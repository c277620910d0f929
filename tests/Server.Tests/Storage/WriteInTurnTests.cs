namespace Zorbel.Server.Tests;

/// <summary>A step of the made-up world's catching up, which reads whole tables, beside the requests' writes.</summary>
public sealed class WriteInTurnTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task A_write_queued_beside_a_step_is_on_disk_while_the_step_still_runs()
    {
        using var server = new TestServer();
        await using var database = Open(server, "one");
        using var writerBusy = new ManualResetEventSlim();
        using var stepRuns = new ManualResetEventSlim();
        using var writing = new SemaphoreSlim(0);
        var earlier = database.WriteAsync(_ =>
        {
            writing.Release();
            writerBusy.Wait();
            return 0;
        });
        await writing.WaitAsync(Patience);
        // Both queue up while the writer is busy, so that on SQLite they would share its next commit.
        var write = database.WriteAsync(_ => 1);
        var step = database.WriteInTurnAsync(_ => stepRuns.Wait());
        writerBusy.Set();
        try
        {
            Assert.Equal(1, await write.WaitAsync(Patience));
            Assert.False(step.IsCompleted);
        }
        finally
        {
            stepRuns.Set();
        }
        Assert.True(await step.WaitAsync(Patience));
        await earlier;
    }

    [PostgresFact]
    public async Task A_server_whose_turn_another_holds_plays_no_step_until_the_turn_ends()
    {
        using var server = new TestServer();
        await using var one = Open(server, "one");
        await using var other = Open(server, "other");
        using var stepRuns = new ManualResetEventSlim();
        using var playing = new SemaphoreSlim(0);
        var first = one.WriteInTurnAsync(_ =>
        {
            playing.Release();
            stepRuns.Wait();
        });
        await playing.WaitAsync(Patience);

        var played = 0;
        try
        {
            Assert.False(await other.WriteInTurnAsync(_ => played++).WaitAsync(Patience));
            Assert.Equal(0, played);
        }
        finally
        {
            stepRuns.Set();
        }
        Assert.True(await first.WaitAsync(Patience));
        Assert.True(await other.WriteInTurnAsync(_ => played++));
        Assert.Equal(1, played);
    }

    /// <summary>A database of the server's own, or on PostgreSQL its schema as a second process would open it.</summary>
    private static Database Open(TestServer server, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(server.Folder, name)).FullName;
        return Database.Open(
            new ServerOptions(folder) { Database = server.Database, StartsEmpty = true },
            Feature.CreateAll()
        );
    }
}
