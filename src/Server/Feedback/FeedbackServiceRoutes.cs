using Dapper;

namespace Zorbel.Server;

/// <summary>The feedback service: signed reports and their screenshots. It knows no accounts.</summary>
internal sealed class FeedbackServiceRoutes : Feature
{
    public const int MaxPictureBytes = 10 * 1024 * 1024;
    public const int NotStoredYet = 41104;
    public const int Refused = 10217;

    private const long TokenLifeSeconds = 24 * 60 * 60;

    public override IReadOnlyList<string> Migrations =>
        ["CREATE TABLE upload_tokens (hash BLOB PRIMARY KEY, expires_at INTEGER NOT NULL);"];

    public override void Map(Routes routes)
    {
        routes.Public.Post("v2/feedbackinsert", Report);
        routes.Public.Post("v1/token", IssueTokenAsync);
        routes.Public.Post("v1/preUpload", PreUpload);
        routes.Public.PostForm("v1/upload", MaxPictureBytes, UploadAsync);
    }

    private static IResult Report(Call call)
    {
        var signed = FormattableString.Invariant(
            $"{call.Body.Integer("time")}{FeedbackKeys.Of(call.Folder).SigningKey}"
        );
        FeedbackKeys.Verify(call.Body.Text("signature"), signed);
        call.Body.Members.Remove("signature");
        new FeedbackArchive(call.Folder).AddReport(call.Body.Members, call.Now);
        return Answer();
    }

    private static async Task<IResult> IssueTokenAsync(Call call)
    {
        var signed = call.Body.OptionalText("uid") + FeedbackKeys.Of(call.Folder).ApiKey + call.Body.Text("pkg");
        FeedbackKeys.Verify(call.Body.Text("signature"), signed);
        var token = Secret.Create();
        await call.Database.ExecuteAsync(
            """
            DELETE FROM upload_tokens WHERE expires_at <= @UnixNow;
            INSERT INTO upload_tokens VALUES (@hash, @UnixNow + @TokenLifeSeconds);
            """,
            new
            {
                hash = Secret.Hash(token),
                call.UnixNow,
                TokenLifeSeconds,
            }
        );
        return Answer(data: new { token });
    }

    private static IResult PreUpload(Call call)
    {
        if (!IsValid(call, call.Body.Text("token")))
            return Answer(Refused);
        var url = new FeedbackArchive(call.Folder).FindPicture(call.Body.Text("md5"));
        return url is null ? Answer(NotStoredYet) : Answer(data: new { url });
    }

    private static async Task<IResult> UploadAsync(Call call, IFormCollection form)
    {
        if (!IsValid(call, form["token"].ToString()))
            throw new Refusal("The upload token is unknown or has expired.", StatusCodes.Status403Forbidden);
        var file = form.Files["file"] ?? throw new Refusal("\"file\" is missing.");
        var bytes = new byte[file.Length];
        await using var stream = file.OpenReadStream();
        await stream.ReadExactlyAsync(bytes);
        return Answer(data: new { url = new FeedbackArchive(call.Folder).AddPicture(bytes) });
    }

    private static bool IsValid(Call call, string token) =>
        call.Database.Read(db =>
            db.ExecuteScalar<bool>(
                "SELECT EXISTS (SELECT 1 FROM upload_tokens WHERE hash = @hash AND expires_at > @UnixNow)",
                new { hash = Secret.Hash(token), call.UnixNow }
            )
        );

    private static IResult Answer(int ret = 0, object? data = null) => Results.Json(new { ret, data });
}
