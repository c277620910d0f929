using System.Net.Sockets;

public sealed class BurstPlayerTests
{
    /// <summary>Fails every request as a server killed under it does.</summary>
    private sealed class DyingServer(Exception broken) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromException<HttpResponseMessage>(broken);
    }

    [Theory]
    [MemberData(nameof(BrokenConnections))]
    public async Task A_request_that_the_kill_breaks_counts_as_no_reply_and_the_player_plays_on(Exception broken)
    {
        using var http = new HttpClient(new DyingServer(broken)) { BaseAddress = new Uri("http://127.0.0.1:1/api/") };
        var player = new BurstPlayer(http, 1, new Random(1));

        await player.ActAsync([7]);
        Assert.NotNull(await player.DeadEndAsync());
        Assert.Equal(2, player.Statuses[0]);
    }

    public static TheoryData<Exception> BrokenConnections() =>
        [
            new HttpRequestException("Connection refused"),
            new IOException("The response ended prematurely."),
            // A connection that the dying server resets as it is made reaches the client bare.
            new SocketException((int)SocketError.NotConnected),
        ];
}
