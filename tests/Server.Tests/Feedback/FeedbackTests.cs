/*
 * Tests two kinds of feedback: ratings, which belong to a signed-in account, and the separate
 * service for reports and pictures, which works with signatures and tokens. FeedbackClient signs
 * the requests with the server's own keys and knows where the archive lies. Time is the test
 * server's clock, moved by Advance, so expiry and daily quotas need no waiting. The quota and cap
 * tests start a second server with small limits of their own.
 */
using Dapper;
using static Zorbel.Server.Tests.FeedbackClient;

namespace Zorbel.Server.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestServer _server = new();

    public FeedbackTests() => Service = new FeedbackClient(_server);

    private FeedbackClient Service { get; }

    /// <summary>
    /// Reports are judged by the server's clock, so the tests take their times from it too.
    /// </summary>
    private long Now => _server.Now.ToUnixTimeSeconds();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_rating_needs_a_session_and_goes_with_its_account()
    {
        var player = await _server.RegisterAsync();
        var rating = new { star = 1, content = "Too hard" };
        // The same rating is refused without a session and accepted with one, so the session alone
        // makes the difference.
        Assert.Equal(401, (await _server.Stranger.PostAsync("feedback", rating)).Status);
        Assert.Equal(400, (await player.PostAsync("feedback", new { star = 6, content = "" })).Status);
        Assert.Equal(0, (await player.PostAsync("feedback", rating)).Code);

        using var db = _server.OpenDatabase();
        Assert.Equal("Too hard", db.QuerySingle<string>("SELECT content FROM ratings WHERE star = 1"));
        // The rating must go when its account's row is deleted directly in the database, without a
        // route to clean up.
        db.Execute("DELETE FROM accounts");
        Assert.Empty(db.Query("SELECT * FROM ratings"));
    }

    [Fact]
    public async Task A_report_is_kept_once_and_only_when_signed_for_its_own_time_near_the_servers()
    {
        // Kept in a variable because the later requests must be measured from the same moment,
        // even after the clock has moved.
        var start = Now;
        // The signature is correctly made, but for another second than the report states.
        Assert.Equal(403, (await Service.ReportAsync(start, "forged", signedAt: start - 1)).Status);
        Assert.Equal(200, (await Service.ReportAsync(start, "日本")).Status);
        // The signature covers the time and not the email, so a changed text under the same time
        // still counts as a replay.
        var replay = await Service.ReportAsync(start, "changed");
        Assert.Equal((409, true), (replay.Status, replay.Text.Contains("used already")));
        // 290 seconds off is accepted and 310 is refused, in both directions, so the limit lies
        // between them.
        Assert.Equal(200, (await Service.ReportAsync(start + 290, "a clock a little fast")).Status);
        var stale = await Service.ReportAsync(start - 310, "an old one");
        Assert.Equal((403, true), (stale.Status, stale.Text.Contains("server's time")));
        Assert.Equal(403, (await Service.ReportAsync(start + 310, "from the future")).Status);

        // Later the signatures are refused for their time, so the server need not remember them.
        _server.Advance(TimeSpan.FromMinutes(10));
        // Now 600 seconds old, the report is refused with 403 for its time, no longer with 409 as
        // a replay.
        Assert.Equal(403, (await Service.ReportAsync(start, "replayed late")).Status);
        Assert.Equal(200, (await Service.ReportAsync(Now, "later")).Status);
        using var db = _server.OpenDatabase();
        // Three signatures were accepted, but only the latest is still remembered.
        Assert.Equal(1, db.ExecuteScalar<int>("SELECT COUNT(*) FROM used_report_signatures"));

        var reports = Directory.GetFiles(Service.Archive).Select(File.ReadAllText).ToList();
        // The accepted reports are those at the start, at 290 seconds and after the wait; refused
        // ones leave no file.
        Assert.Equal(3, reports.Count);
        Assert.Single(reports, report => report.Contains("\"email\": \"日本\""));
        Assert.DoesNotContain(reports, report => report.Contains("signature"));
    }

    [Fact]
    public async Task A_picture_is_stored_once_under_its_digest_whatever_name_it_came_with()
    {
        // The digest is worked out from the same bytes that are uploaded below, and both
        // pre-upload requests use this one object.
        var request = new { md5 = Md5(Picture()), token = await Service.TokenAsync() };
        Assert.Equal(
            FeedbackServiceRoutes.NotStoredYet,
            (int)(await Service.Post("v1/preUpload", request)).Json["ret"]!
        );

        var url = (string)(await Service.UploadAsync(Picture(), request.token)).Json["data"]!["url"]!;
        // The client sends a file name that points out of the folder, and the stored path must
        // take nothing from it.
        Assert.Equal($"pictures/{request.md5}.png", url);
        Assert.Equal(Picture(), File.ReadAllBytes(Path.Combine(Service.Archive, url)));
        // Asked again, the server answers with the address of the stored picture, so the client
        // need not send it twice.
        Assert.Equal(url, (string)(await Service.Post("v1/preUpload", request)).Json["data"]!["url"]!);
    }

    [Fact]
    public async Task Forged_or_stale_tokens_and_files_that_are_no_small_pictures_are_refused()
    {
        var token = await Service.TokenAsync();
        // The signature is made without the API key, so it does not match although its other parts
        // are right.
        Assert.Equal(
            403,
            (
                await Service.Post(
                    "v1/token",
                    new
                    {
                        uid = "a",
                        pkg = "game",
                        signature = Md5("agame"),
                    }
                )
            ).Status
        );
        // Here the token is good and the digest is not one, so the request fails for its form
        // before a path can be built from it.
        Assert.Equal(400, (await Service.Post("v1/preUpload", new { md5 = "../zorbel.db", token })).Status);
        // A JSON body in place of a form with a file.
        Assert.Equal(400, (await Service.Post("v1/upload", new { token })).Status);
        Assert.Equal(403, (await Service.UploadAsync(Picture(), "guessed")).Status);
        // The type is judged by the content: these bytes are sent under a name ending in .png.
        Assert.Equal(415, (await Service.UploadAsync("#!/bin/sh"u8.ToArray(), token)).Status);

        // The server may hang up on an oversized body before its refusal has been read.
        await Record.ExceptionAsync(() =>
            Service.UploadAsync(Picture(size: FeedbackServiceRoutes.MaxPictureBytes + 1), token)
        );

        // A day later the token has expired, which pre-upload reports in "ret".
        _server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(
            FeedbackServiceRoutes.Refused,
            (int)(await Service.Post("v1/preUpload", new { md5 = Md5(Picture()), token })).Json["ret"]!
        );
        // The folder isn't even created, so no refused upload, the oversized one included, left
        // anything behind.
        Assert.False(Directory.Exists(Service.Archive));
        Assert.Empty(_server.Errors);
    }

    [Fact]
    public async Task Uploads_stop_at_the_daily_quota_of_their_token_and_of_their_account()
    {
        // A token may upload 2 pictures or 100 bytes, an account 3 pictures. Pictures are 32 bytes
        // by default, so three make 96 and the count is reached before the bytes.
        using var server = new TestServer(
            feedback: new FeedbackLimits { PerToken = new(2, 100), PerAccount = new(3, 10_000) }
        );
        var service = new FeedbackClient(server);
        var (first, second, other) = (
            await service.TokenAsync("ann"),
            await service.TokenAsync("ann"),
            await service.TokenAsync("bob")
        );
        async Task<int> Upload(string token, int picture, int size = 32) =>
            (await service.UploadAsync(Picture(picture, size), token)).Status;

        Assert.Equal(
            new[] { 200, 200, 429 },
            new[] { await Upload(first, 1), await Upload(first, 2), await Upload(first, 3) }
        );
        // The second token has room for two, but its account already has 2 pictures, so only one
        // more is let in.
        Assert.Equal(new[] { 200, 429 }, new[] { await Upload(second, 3), await Upload(second, 4) });
        // 101 bytes break the token's limit at once. The refused upload uses up nothing, so the
        // same token can still send a small picture.
        Assert.Equal(new[] { 429, 200 }, new[] { await Upload(other, 4, size: 101), await Upload(other, 4) });
        var refusal = await service.UploadAsync(Picture(5), second);
        Assert.Contains("account has used its quota of 3 pictures and 10000 bytes a day", refusal.Text);

        server.Advance(TimeSpan.FromDays(1));
        // The old tokens have expired by now, so a new one is needed along with the new day's
        // quota.
        Assert.Equal(200, await Upload(await service.TokenAsync("ann"), 5));
        // Pictures 1 to 5 were each accepted once.
        Assert.Equal(5, Directory.GetFiles(Path.Combine(service.Archive, "pictures")).Length);
    }

    [Fact]
    public async Task Uploads_side_by_side_fill_the_folder_to_its_cap_and_no_further()
    {
        const int cap = 2000;
        const int size = 300;
        // The token's quota is set far above 20 pictures, so that the folder's cap is what stops
        // them.
        using var server = new TestServer(
            feedback: new FeedbackLimits { PerToken = new(100, 1 << 20), FolderBytes = cap }
        );
        var service = new FeedbackClient(server);
        var token = await service.TokenAsync();

        var replies = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(picture => service.UploadAsync(Picture(picture, size), token))
        );
        // The division rounds down: 6 pictures take 1800 of 2000 bytes, and a seventh would need
        // 2100. Checks and writes must therefore not overlap, or uploads side by side could pass
        // the cap together.
        Assert.Equal(cap / size, replies.Count(reply => reply.Status == 200));
        Assert.All(replies.Where(reply => reply.Status != 200), reply => Assert.Equal(507, reply.Status));
        Assert.InRange(service.ArchiveBytes, 0, cap);

        var time = server.Now.ToUnixTimeSeconds();
        // The text alone needs 300 bytes, and only 200 are free.
        var report = await service.ReportAsync(time, new string('x', size));
        Assert.Equal((507, true), (report.Status, report.Text.Contains("feedback folder is full")));

        // The operator makes room, and the refused report's signature is still unused.
        File.Delete(Directory.GetFiles(Path.Combine(service.Archive, "pictures"))[0]);
        // The same time gives the same signature. A 200 instead of 409 shows that the refusal did
        // not use it up.
        Assert.Equal(200, (await service.ReportAsync(time, new string('x', size))).Status);
        Assert.InRange(service.ArchiveBytes, 0, cap);
        Assert.Empty(server.Errors);
    }
}
