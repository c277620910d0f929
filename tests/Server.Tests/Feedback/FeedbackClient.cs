using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Server.Tests;

/// <summary>Speaks to a test server's feedback service as the game does, with keys it reads from the server's folder.</summary>
internal sealed class FeedbackClient(TestServer server)
{
    public FeedbackKeys Keys => FeedbackKeys.Of(server.Folder);

    public string Archive => Path.Combine(server.Folder, "feedback");

    public long ArchiveBytes =>
        new DirectoryInfo(Archive).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    /// <summary>A file that passes for a PNG, different for each seed.</summary>
    public static byte[] Picture(int seed = 0, int size = 32)
    {
        byte[] picture = [0x89, .. "PNG\r\n\x1A\n"u8, .. new byte[size - 8]];
        BitConverter.TryWriteBytes(picture.AsSpan(8), seed);
        return picture;
    }

    public static string Md5(string text) => Md5(Encoding.UTF8.GetBytes(text));

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public Task<TestReply> Post(string path, object body) => server.Stranger.PostAsync(path, body);

    /// <param name="signedAt">The time that the signature is made for, when it is not the report's.</param>
    public Task<TestReply> ReportAsync(long time, string email, long? signedAt = null) =>
        Post(
            "v2/feedbackinsert",
            new
            {
                time,
                signature = Md5(FormattableString.Invariant($"{signedAt ?? time}{Keys.SigningKey}")),
                email,
            }
        );

    public async Task<string> TokenAsync(string? uid = null) =>
        (string)
            (
                await Post(
                    "v1/token",
                    new
                    {
                        uid,
                        pkg = "game",
                        signature = Md5(uid + Keys.ApiKey + "game"),
                    }
                )
            ).Json["data"]!["token"]!;

    public Task<TestReply> UploadAsync(byte[] bytes, string token) =>
        Post(
            "v1/upload",
            new MultipartFormDataContent
            {
                { new ByteArrayContent(bytes), "file", "../../escape.png" },
                { new StringContent(token), "token" },
            }
        );
}
