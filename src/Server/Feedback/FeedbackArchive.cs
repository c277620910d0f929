using System.Globalization;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Zorbel.Server;

/// <summary>The folder "feedback", where an operator reads the reports; their pictures' addresses are relative to it.</summary>
internal sealed class FeedbackArchive(string serverFolder)
{
    private static readonly string[] PictureExtensions = ["png", "jpg", "gif", "webp", "bmp"];

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly string _folder = Path.Combine(serverFolder, "feedback");

    public void AddReport(JsonObject report, DateTimeOffset received) =>
        Write(
            string.Create(CultureInfo.InvariantCulture, $"{received:yyyy-MM-dd-HHmmss}-{Guid.NewGuid():N}.json"),
            JsonSerializer.SerializeToUtf8Bytes(report, Readable)
        );

    public string? FindPicture(string md5) =>
        md5.Length == 32 && md5.All(char.IsAsciiHexDigitLower)
            ? PictureExtensions.Select(extension => AddressOf(md5, extension)).FirstOrDefault(Exists)
            : throw new Refusal("\"md5\" must be 32 lower-case hexadecimal digits.");

    /// <summary>Stores a picture under its own digest, never under a name that the sender chose.</summary>
    public string AddPicture(byte[] bytes)
    {
        var extension =
            ExtensionOf(bytes)
            ?? throw new Refusal("The file is no picture.", StatusCodes.Status415UnsupportedMediaType);
        var address = AddressOf(Convert.ToHexStringLower(MD5.HashData(bytes)), extension);
        if (!Exists(address))
            Write(address, bytes);
        return address;
    }

    private static string AddressOf(string md5, string extension) => $"pictures/{md5}.{extension}";

    private static string? ExtensionOf(ReadOnlySpan<byte> bytes) =>
        bytes switch
        {
            [0x89, .. var rest] when rest.StartsWith("PNG\r\n\x1A\n"u8) => "png",
            [0xFF, 0xD8, 0xFF, ..] => "jpg",
            _ when bytes.StartsWith("GIF8"u8) => "gif",
            { Length: > 12 } when bytes.StartsWith("RIFF"u8) && bytes[8..].StartsWith("WEBP"u8) => "webp",
            { Length: > 26 } when bytes.StartsWith("BM"u8) && !bytes[6..10].ContainsAnyExcept((byte)0) => "bmp",
            _ => null,
        };

    private bool Exists(string address) => File.Exists(Path.Combine(_folder, address));

    private void Write(string address, byte[] bytes) => PrivateFile.Write(Path.Combine(_folder, address), bytes);
}
