/*
 * Checks how wrong passphrases are slowed down, by name and by address, and how sign-ins beyond
 * the hashing capacity are turned away. A name belongs to whoever first uses it with a passphrase,
 * so a test must claim a name before a wrong guess at it can fail; a wrong guess at a free name
 * would simply claim it. Waits are passed by advancing the server's clock.
 */
namespace Zorbel.Server.Tests;

public sealed class GuessingTests
{
    private const string Wrong = "a wild guess";

    [Fact]
    public async Task Wrong_passphrases_for_a_name_make_each_further_try_wait_twice_as_long()
    {
        using var server = new TestServer();
        var (owner, guesser) = (await server.RegisterAsync(), await server.RegisterAsync());
        await owner.TicketAsync("Ada");
        Task<TestReply> Try(string passphrase) =>
            guesser.PostAsync("identity/google", new { name = "Ada", passphrase });

        // The free failures are answered 403, and so is the one after them, which starts the first
        // wait of 1 s.
        for (var i = 0; i < new ServerLimits().FreeFailuresPerName + 1; i++)
            Assert.Equal(403, (await Try(Wrong)).Status);
        // Even the right passphrase is refused during a wait, so the reply does not tell whether
        // it was right.
        var refused = await Try(TestPlayer.Passphrase);
        Assert.Equal(429, refused.Status);
        Assert.Contains("Try again in 1 s", (string)refused.Json["error"]!);

        // The wait of 1 s is over, so this guess is checked, and its failure starts a wait of 2 s.
        // After one more second the right passphrase is still refused, and after another it
        // passes, so the refused try did not lengthen the wait.
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(403, (await Try(Wrong)).Status);
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(429, (await Try(TestPlayer.Passphrase)).Status);
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, (await Try(TestPlayer.Passphrase)).Status);

        // The right passphrase clears the name, and another provider's name of the same spelling never shared it.
        Assert.Equal(403, (await Try(Wrong)).Status);
        Assert.Equal(200, (await guesser.PostAsync("identity/apple", new { name = "Ada", passphrase = Wrong })).Status);
    }

    [Fact]
    public async Task Guesses_sent_at_once_are_counted_before_they_are_checked()
    {
        using var server = new TestServer();
        var guesser = await server.RegisterAsync();
        await guesser.TicketAsync("Ada");

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, 40)
                .Select(_ => guesser.PostAsync("identity/google", new { name = "Ada", passphrase = Wrong }))
        );
        // If a guess were counted only after its check, more of the 40 could get through before
        // the first failure was recorded.
        Assert.Equal(new ServerLimits().FreeFailuresPerName + 1, replies.Count(reply => reply.Status == 403));
        Assert.All(replies, reply => Assert.Contains(reply.Status, new[] { 403, 429 }));
    }

    [Fact]
    public async Task An_address_that_fails_with_many_names_waits_for_any_name()
    {
        using var server = new TestServer(new ServerLimits { FreeFailuresPerAddress = 3 });
        var guesser = await server.RegisterAsync();
        string[] names = ["Ada", "Bob", "Cyd", "Dee"];
        foreach (var name in names)
            await guesser.TicketAsync(name);

        // One failure for each of four names: three are free for the address, and the fourth
        // starts its wait.
        foreach (var name in names)
            Assert.Equal(403, (await guesser.PostAsync("identity/google", new { name, passphrase = Wrong })).Status);
        // Nobody has used Eve, so only the address can be the cause of this refusal. The same
        // request passes a second later and claims the name.
        var fresh = await guesser.PostAsync("identity/google", new { name = "Eve", passphrase = Wrong });
        Assert.Equal(429, fresh.Status);
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(
            200,
            (await guesser.PostAsync("identity/google", new { name = "Eve", passphrase = Wrong })).Status
        );
    }

    [Fact]
    public async Task Sign_ins_beyond_the_hashing_queue_are_turned_away_and_count_against_no_one()
    {
        const int burst = 12;
        // One hash at a time and no queue, so a burst must overlap. The high limit for a name
        // leaves the address limit as the one that ends the guessing below.
        var limits = new ServerLimits
        {
            HashesAtOnce = 1,
            MostWaitingHashes = 0,
            FreeFailuresPerAddress = burst,
            FreeFailuresPerName = 100,
        };
        using var server = new TestServer(limits);
        var player = await server.RegisterAsync();
        Task<TestReply> Try(string name, string passphrase) =>
            player.PostAsync("identity/google", new { name, passphrase });

        var replies = await Task.WhenAll(
            Enumerable.Range(0, burst).Select(n => Try($"Name{n}", TestPlayer.Passphrase))
        );
        // The guesses below need a name that was really claimed, and which of the burst got
        // through is not known beforehand.
        var claimed = replies.Index().First(reply => reply.Item.Status == 200).Index;
        // Single fails when none was turned away, and also when they were turned away with
        // different statuses.
        var busy = Assert.Single(replies.Where(reply => reply.Status != 200).DistinctBy(reply => reply.Status));
        Assert.Equal(429, busy.Status);
        Assert.Contains("at once", (string)busy.Json["error"]!);

        // Had the busy ones counted as failures, fewer wrong guesses would be checked before the address must wait.
        var checkedGuesses = 0;
        while (checkedGuesses <= 2 * burst && (await Try($"Name{claimed}", Wrong)).Status == 403)
            checkedGuesses++;
        // Twelve free failures and the one that starts the wait make 13. If 11 sign-ins of the
        // burst had been turned away and counted, only 2 guesses would have been checked. The
        // bound in the loop ends it should the address never have to wait.
        Assert.Equal(burst + 1, checkedGuesses);
    }
}
