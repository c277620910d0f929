/*
 * Follows an account through sign-in by name and passphrase, and through the tickets that bind it
 * to a provider. A ticket is obtained first and then handed to a bind route, which takes the
 * identity from the ticket and not from the other fields of the request.
 */
namespace Zorbel.Server.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_second_device_gets_the_first_ones_account_but_only_with_the_passphrase()
    {
        var (first, second) = (await _server.RegisterAsync(), await _server.RegisterAsync());
        // Claiming a free name keeps the account that the device already has.
        Assert.Equal(first.Id, (await first.SignInAsync("Ada")).Id);

        // The lower-case spelling reaches the same name, here and in the sign-in that follows.
        var guess = await second.PostAsync("identity/google", new { name = "ada", passphrase = "a wild guess" });
        Assert.Equal(403, guess.Status);
        Assert.Equal(first.Id, (await second.SignInAsync("ada")).Id);
        Assert.Equal(200, (await first.GetAsync("user/info")).Status);
    }

    [Fact]
    public async Task A_ticket_binds_once_at_its_own_provider_and_not_for_long()
    {
        var player = await _server.RegisterAsync();
        async Task<int> Bind(string idToken) => (await player.PostAsync("user/bindGoogle", new { idToken })).Status;

        // A bare name is no ticket, and a ticket of one provider is refused by another.
        Assert.Equal(403, await Bind("Ada"));
        Assert.Equal(403, await Bind(await player.TicketAsync("Ada", "facebook")));

        // Both are issued before the clock moves. The second is never used, so after 11 minutes
        // only its age can be the reason for the refusal.
        var (used, stale) = (await player.TicketAsync("Ada"), await player.TicketAsync("Ada"));
        Assert.Equal(200, await Bind(used));
        Assert.Equal(403, await Bind(used));
        _server.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal(403, await Bind(stale));
    }

    [Fact]
    public async Task The_social_profile_comes_from_the_ticket_and_not_from_the_caller()
    {
        var player = await _server.RegisterAsync();
        var accessToken = await player.TicketAsync("Ada", "facebook");
        var reply = await player.PostAsync(
            "user/bindFacebook",
            new
            {
                uid = "77",
                name = "Bob",
                avatar = "https://tracker.example/a.png",
                accessToken,
            }
        );
        // The request says Bob and the ticket says Ada. The avatar sent is dropped for one from
        // Profile.Avatars.
        Assert.Equal("Ada", (string)reply.Json["user"]!["name"]!);
        Assert.Contains((string)reply.Json["user"]!["avatar"]!, Profile.Avatars);
    }
}
