using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Server;

/// <summary>
/// Requests that a server sends itself as it starts, so that the first players find the code of the routes compiled,
/// the writes' too. A rehearsed request runs as any other, but each of its writes is rolled back in place of committed,
/// no pace counts it, and it has the made-up players catch up on nothing. It is known by a key that the process makes
/// as it starts and never sends anywhere else.
/// </summary>
internal static class Rehearsal
{
    public const string Header = "X-ZLV-REHEARSAL";

    private static readonly AsyncLocal<bool> Rehearsing = new();
    private static readonly byte[] Key = Encoding.UTF8.GetBytes(Secret.Create());

    /// <summary>Whether the request under way is a rehearsal, so that what it writes is undone.</summary>
    public static bool IsOn => Rehearsing.Value;

    /// <summary>Marks a request to the server's own address as a rehearsal.</summary>
    public static void Mark(HttpRequestMessage request) => request.Headers.Add(Header, Encoding.UTF8.GetString(Key));

    /// <summary>Answers a request as a rehearsal when it bears the key; every other request is left as it is.</summary>
    public static async Task RunAsync(HttpContext http, Func<Task> next)
    {
        if (
            http.Request.Headers[Header] is [{ } key]
            && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Key)
        )
            // Set inside this method, the mark ends with it: the connection's next request is not rehearsed.
            Rehearsing.Value = true;
        await next();
    }
}
