/*
 * Sends requests to a test server as one account, by passing its token with each call to the
 * server's SendAsync. From builds a player out of the account JSON in a reply. A null token sends
 * no session header.
 */
using System.Text.Json.Nodes;

namespace Zorbel.Server.Tests;

internal sealed record TestPlayer(TestServer Server, long Id, string? Token)
{
    public const string Passphrase = "correct horse";

    public static TestPlayer From(TestServer server, JsonNode account) =>
        new(server, (long)account["id"]!, (string)account["token"]!);

    public Task<TestReply> GetAsync(string path) => Server.SendAsync(HttpMethod.Get, path, Token, null);

    public Task<TestReply> PostAsync(string path, object? body = null) =>
        Server.SendAsync(HttpMethod.Post, path, Token, body);

    public Task<TestReply> PutAsync(string path, object? body = null) =>
        Server.SendAsync(HttpMethod.Put, path, Token, body);

    public Task<TestReply> DeleteAsync(string path) => Server.SendAsync(HttpMethod.Delete, path, Token, null);

    public async Task<string> TicketAsync(string name, string provider = "google") =>
        (string)(await PostAsync($"identity/{provider}", new { name, passphrase = Passphrase })).Payload["ticket"]!;

    /// <summary>
    /// Trades a fresh ticket for a session and returns a new player for the account in the reply;
    /// this one keeps its id and token.
    /// </summary>
    public async Task<TestPlayer> SignInAsync(string name) =>
        From(Server, (await PostAsync("user/bindGoogle", new { idToken = await TicketAsync(name) })).Json["user"]!);
}
