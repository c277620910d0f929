/*
 * Lets HTTP code run without a network: SendAsync copies the outgoing message into a Request,
 * queues it, and turns what the answer function returns into a response or an exception.
 */
using System.Collections.Concurrent;
using System.Net;

/// <summary>Stands in for the network: records each request and answers as told; null is no connection.</summary>
public sealed class FakeHttp(Func<FakeHttp.Request, (int Status, string Body)?> answer) : HttpMessageHandler
{
    /// <summary>
    /// Builds a new handler at each access, so keep the instance if its Requests are to be read.
    /// </summary>
    public static FakeHttp Offline => new(_ => null);

    public ConcurrentQueue<Request> Requests { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
    {
        var body = message.Content is null ? "" : await message.Content.ReadAsStringAsync(token);
        // Keeps only the first value of a repeated header, and leaves out those that belong to the
        // content, such as Content-Type.
        var request = new Request(message.Method.Method, message.RequestUri!, body)
        {
            Headers = message.Headers.ToDictionary(header => header.Key, header => header.Value.First()),
        };
        // Queued before the answer is sought, so a refused request is on record too.
        Requests.Enqueue(request);
        var (status, reply) = answer(request) ?? throw new HttpRequestException("There is no connection.");
        return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(reply) };
    }

    public sealed record Request(string Method, Uri Url, string Body)
    {
        public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    }
}
