using System.Security.Cryptography;
using System.Text;
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class FeedbackTests : IDisposable
{
    private static readonly byte[] Picture = [0x89, .. "PNG\r\n\x1A\n and the rest"u8];

    private readonly TestServer _server = new();

    private FeedbackKeys Keys => FeedbackKeys.Of(_server.Folder);

    private string Archive => Path.Combine(_server.Folder, "feedback");

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_rating_needs_a_session_and_goes_with_its_account()
    {
        var player = await _server.RegisterAsync();
        var rating = new { star = 1, content = "Too hard" };
        Assert.Equal(401, (await _server.Stranger.PostAsync("feedback", rating)).Status);
        Assert.Equal(400, (await player.PostAsync("feedback", new { star = 6, content = "" })).Status);
        Assert.Equal(0, (await player.PostAsync("feedback", rating)).Code);

        using var db = _server.OpenDatabase();
        Assert.Equal("Too hard", db.QuerySingle<string>("SELECT content FROM ratings WHERE star = 1"));
        db.Execute("DELETE FROM accounts");
        Assert.Empty(db.Query("SELECT * FROM ratings"));
    }

    [Fact]
    public async Task Only_a_report_signed_for_its_own_time_is_kept()
    {
        var signature = Md5("1000" + Keys.SigningKey);
        Assert.Equal(
            403,
            (
                await Post(
                    "v2/feedbackinsert",
                    new
                    {
                        time = 1001,
                        signature,
                        email = "forged",
                    }
                )
            ).Status
        );
        Assert.Equal(
            200,
            (
                await Post(
                    "v2/feedbackinsert",
                    new
                    {
                        time = 1000,
                        signature,
                        email = "日本",
                    }
                )
            ).Status
        );
        Assert.Contains("\"email\": \"日本\"", File.ReadAllText(Assert.Single(Directory.GetFiles(Archive))));
    }

    [Fact]
    public async Task A_picture_is_stored_once_under_its_digest_whatever_name_it_came_with()
    {
        var request = new { md5 = Md5(Picture), token = await TokenAsync() };
        Assert.Equal(FeedbackServiceRoutes.NotStoredYet, (int)(await Post("v1/preUpload", request)).Json["ret"]!);

        var url = (string)(await UploadAsync(Picture, request.token)).Json["data"]!["url"]!;
        Assert.Equal($"pictures/{request.md5}.png", url);
        Assert.Equal(Picture, File.ReadAllBytes(Path.Combine(Archive, url)));
        Assert.Equal(url, (string)(await Post("v1/preUpload", request)).Json["data"]!["url"]!);
    }

    [Fact]
    public async Task Forged_or_stale_tokens_and_files_that_are_no_small_pictures_are_refused()
    {
        var token = await TokenAsync();
        Assert.Equal(
            403,
            (
                await Post(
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
        Assert.Equal(400, (await Post("v1/preUpload", new { md5 = "../zorbel.db", token })).Status);
        Assert.Equal(400, (await Post("v1/upload", new { token })).Status);
        Assert.Equal(403, (await UploadAsync(Picture, "guessed")).Status);
        Assert.Equal(415, (await UploadAsync("#!/bin/sh"u8.ToArray(), token)).Status);

        // The server may hang up on an oversized body before its refusal has been read.
        await Record.ExceptionAsync(() =>
            UploadAsync([.. Picture, .. new byte[FeedbackServiceRoutes.MaxPictureBytes]], token)
        );

        _server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(
            FeedbackServiceRoutes.Refused,
            (int)(await Post("v1/preUpload", new { md5 = Md5(Picture), token })).Json["ret"]!
        );
        Assert.False(Directory.Exists(Archive));
        Assert.Empty(_server.Errors);
    }

    private static string Md5(string text) => Md5(Encoding.UTF8.GetBytes(text));

    private static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    private Task<TestReply> Post(string path, object body) => _server.Stranger.PostAsync(path, body);

    private async Task<string> TokenAsync() =>
        (string)
            (await Post("v1/token", new { pkg = "game", signature = Md5(Keys.ApiKey + "game") })).Json["data"]![
                "token"
            ]!;

    private Task<TestReply> UploadAsync(byte[] bytes, string token) =>
        Post(
            "v1/upload",
            new MultipartFormDataContent
            {
                { new ByteArrayContent(bytes), "file", "../../escape.png" },
                { new StringContent(token), "token" },
            }
        );
}
