/*
 * Takes signed reports and, for holders of an upload token, pictures. A sender gets a token from
 * v1/token, asks v1/preUpload whether a picture is stored already, and sends it to v1/upload if
 * not; reports need no token. Files go to the FeedbackArchive, while tokens, used signatures and
 * upload counts live in the database. The archive calls back into the database just before it
 * writes a file, so a replayed signature or a spent quota stops the file from being stored.
 */
using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>The feedback service: signed reports and their screenshots. It knows no accounts but the ids it is told.</summary>
internal sealed class FeedbackServiceRoutes : Feature
{
    public const int MaxPictureBytes = 10 * 1024 * 1024;
    public const int NotStoredYet = 41104;
    public const int Refused = 10217;

    /// <summary>How far the time that signs a report may be from the server's clock, for clocks that are a little off.</summary>
    public static readonly TimeSpan MaxClockDifference = TimeSpan.FromMinutes(5);

    private const long TokenLifeSeconds = 24 * 60 * 60;
    private const long QuotaSeconds = 24 * 60 * 60;

    /// <summary>
    /// Map sets both fields before it registers the routes, so the handlers find them filled.
    /// </summary>
    private FeedbackArchive _archive = null!;
    private FeedbackLimits _limits = null!;

    /// <summary>
    /// The uid column is added to a table that may already hold rows, which a NOT NULL column can
    /// only join with a default.
    /// </summary>
    public override IReadOnlyList<Migration> Migrations =>
        [
            "CREATE TABLE upload_tokens (hash BLOB PRIMARY KEY, expires_at INTEGER NOT NULL);",
            """
                ALTER TABLE upload_tokens ADD COLUMN uid TEXT NOT NULL DEFAULT '';
                CREATE TABLE feedback_uploads (
                    token_hash BLOB NOT NULL,
                    uid TEXT NOT NULL,
                    bytes INTEGER NOT NULL,
                    created_at INTEGER NOT NULL
                );
                CREATE INDEX feedback_uploads_by_token ON feedback_uploads (token_hash);
                CREATE INDEX feedback_uploads_by_uid ON feedback_uploads (uid);
                CREATE INDEX feedback_uploads_by_age ON feedback_uploads (created_at);
                CREATE TABLE used_report_signatures (signature TEXT PRIMARY KEY, time INTEGER NOT NULL) WITHOUT ROWID;
                """,
        ];

    public override void Map(Routes routes)
    {
        _limits = routes.Options.Feedback;
        _archive = new FeedbackArchive(routes.Options.Folder, _limits.FolderBytes);
        routes.Public.Post("v2/feedbackinsert", ReportAsync);
        routes.Public.Post("v1/token", IssueTokenAsync);
        routes.Public.Post("v1/preUpload", PreUploadAsync);
        routes.Public.PostForm("v1/upload", MaxPictureBytes, UploadAsync);
    }

    /// <summary>
    /// The signature covers only the time, so it is taken once and only near the server's clock; else anyone who saw a
    /// report could send it again, changed, for ever.
    /// </summary>
    private async Task<IResult> ReportAsync(Call call)
    {
        var (time, signature) = (call.Body.Integer("time"), call.Body.Text("signature"));
        // The signed text is the time in plain digits followed directly by the signing key. The
        // invariant format keeps the server's culture out of it.
        FeedbackKeys.Verify(signature, FormattableString.Invariant($"{time}{FeedbackKeys.Of(call.Folder).SigningKey}"));
        var leeway = (long)MaxClockDifference.TotalSeconds;
        if (time < call.UnixNow - leeway || time > call.UnixNow + leeway)
            throw new Refusal(
                $"The report was signed more than {MaxClockDifference.TotalMinutes} minutes away from the server's "
                    + "time. Check the device's clock.",
                StatusCodes.Status403Forbidden
            );
        // Members is what gets archived, so the signature has to leave it before the call below.
        call.Body.Members.Remove("signature");
        // The signature is used up inside the archive's admit step, after the check for room and
        // before the write. A full folder therefore does not cost the sender the signature, and a
        // replay throws before a file appears.
        await _archive.AddReportAsync(
            call.Body.Members,
            call.Now,
            () => call.Database.WriteAsync(db => UseSignature(db, call, signature, time))
        );
        return Answer();
    }

    private static async Task<IResult> IssueTokenAsync(Call call)
    {
        var uid = call.Body.OptionalText("uid") ?? "";
        // The order is part of the protocol: uid, API key, then package, with a missing uid signed
        // as an empty one.
        FeedbackKeys.Verify(
            call.Body.Text("signature"),
            uid + FeedbackKeys.Of(call.Folder).ApiKey + call.Body.Text("pkg")
        );
        var token = Secret.Create();
        // Each issue also clears out expired tokens. The table keeps a hash, so the token itself
        // can be given out only in this answer.
        await call.Database.ExecuteAsync(
            """
            DELETE FROM upload_tokens WHERE expires_at <= @UnixNow;
            INSERT INTO upload_tokens (hash, expires_at, uid) VALUES (@hash, @UnixNow + @TokenLifeSeconds, @uid);
            """,
            new
            {
                hash = Secret.Hash(token),
                call.UnixNow,
                TokenLifeSeconds,
                uid,
            }
        );
        return Answer(data: new { token });
    }

    private async Task<IResult> PreUploadAsync(Call call)
    {
        // An unknown token is answered here with a code in the body, whereas UploadAsync throws a
        // refusal with status 403.
        if (await call.Database.ReadAsync(db => UidOf(call, db, call.Body.Text("token"))) is null)
            return Answer(Refused);
        var url = _archive.FindPicture(call.Body.Text("md5"));
        return url is null ? Answer(NotStoredYet) : Answer(data: new { url });
    }

    private async Task<IResult> UploadAsync(Call call, IFormCollection form)
    {
        var token = form["token"].ToString();
        // This turns a bad token away before the picture is copied into memory. CountUpload looks
        // the token up again, since it may expire in between.
        if (await call.Database.ReadAsync(db => UidOf(call, db, token)) is null)
            throw UnknownToken();
        var file = form.Files["file"] ?? throw new Refusal("\"file\" is missing.");
        var bytes = new byte[file.Length];
        await using var stream = file.OpenReadStream();
        await stream.ReadExactlyAsync(bytes);
        // The admit step also runs for a picture that is already stored, so sending it again still
        // counts against the quotas.
        var url = await _archive.AddPictureAsync(
            bytes,
            () => call.Database.WriteAsync(db => CountUpload(db, call, token, bytes.Length))
        );
        return Answer(data: new { url });
    }

    private static int UseSignature(DbConnection db, Call call, string signature, long time)
    {
        // A signature older than the clock's leeway is refused for its time, and need not be remembered.
        var forgotten = call.UnixNow - (long)MaxClockDifference.TotalSeconds;
        // The bound matches the check in ReportAsync: with the clock at 1000 and a leeway of 300,
        // a report signed at 700 is still accepted and its signature kept, while 699 is refused
        // and forgotten.
        db.Execute("DELETE FROM used_report_signatures WHERE time < @forgotten", new { forgotten });
        return
            db.Execute(
                "INSERT INTO used_report_signatures VALUES (@signature, @time) ON CONFLICT DO NOTHING",
                new { signature, time }
            ) == 1
            ? 1
            : throw new Refusal("This report's signature has been used already.", StatusCodes.Status409Conflict);
    }

    private int CountUpload(DbConnection db, Call call, string token, long bytes)
    {
        var hash = Secret.Hash(token);
        var uid = UidOf(call, db, token) ?? throw UnknownToken();
        // The sums below have no condition on time and rely on this deletion to cover just the
        // last 24 hours. At 200000 a row from 113600 goes and one from 113601 still counts.
        db.Execute(
            "DELETE FROM feedback_uploads WHERE created_at <= @since",
            new { since = call.UnixNow - QuotaSeconds }
        );
        // Both quotas are checked before the insert, so a refused upload is not counted. With 28
        // MB sent on a 30 MB token, 2 MB more fits and 3 MB does not. The second check adds up the
        // uid's uploads over its tokens, so a fresh token does not bring a fresh account quota.
        Check(_limits.PerToken, Sent(db, "token_hash = @hash", new { hash }), bytes, "upload token");
        Check(_limits.PerAccount, Sent(db, "uid = @uid", new { uid }), bytes, "account");
        return db.Execute(
            "INSERT INTO feedback_uploads VALUES (@hash, @uid, @bytes, @UnixNow)",
            new
            {
                hash,
                uid,
                bytes,
                call.UnixNow,
            }
        );
    }

    /// <summary>
    /// The condition becomes part of the SQL text, so it must be a constant, as it is in both
    /// calls; values belong in the parameters. SUM over no rows is null, which COALESCE turns into
    /// 0.
    /// </summary>
    private static (long Uploads, long Bytes) Sent(DbConnection db, string whose, object parameters) =>
        db.QuerySingle<(long, long)>(
            $"SELECT COUNT(*), COALESCE(SUM(bytes), 0) FROM feedback_uploads WHERE {whose}",
            parameters
        );

    private static void Check(UploadQuota quota, (long Uploads, long Bytes) sent, long bytes, string owner)
    {
        if (!quota.Admits(sent, bytes))
            throw new Refusal(
                $"This {owner} has used its quota of {quota}. Please try again tomorrow.",
                StatusCodes.Status429TooManyRequests
            );
    }

    /// <summary>The account that a live token was issued for, or null.</summary>
    private static string? UidOf(Call call, DbConnection db, string token) =>
        db.ExecuteScalar<string?>(
            "SELECT uid FROM upload_tokens WHERE hash = @hash AND expires_at > @UnixNow",
            new { hash = Secret.Hash(token), call.UnixNow }
        );

    private static Refusal UnknownToken() =>
        new("The upload token is unknown or has expired.", StatusCodes.Status403Forbidden);

    /// <summary>
    /// The outcome is in ret, where 0 means success; the HTTP status stays 200 even for
    /// NotStoredYet and Refused.
    /// </summary>
    private static IResult Answer(int ret = 0, object? data = null) => Results.Json(new { ret, data });
}
