using System.Globalization;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Zorbel.Server;

/// <summary>
/// The folder "feedback", where an operator reads the reports; their pictures' addresses are relative to it. It takes
/// no file that would make it hold more than its capacity.
/// </summary>
internal sealed class FeedbackArchive(string serverFolder, long capacity)
{
    private static readonly string[] PictureExtensions = ["png", "jpg", "gif", "webp", "bmp"];

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly string _folder = Path.Combine(serverFolder, "feedback");

    // One file at a time, so that uploads side by side cannot all fit into the same free space.
    private readonly SemaphoreSlim _adding = new(1, 1);
    private long? _bytes;

    /// <summary>Keeps a report once <paramref name="admit"/> has agreed to it by returning.</summary>
    public Task AddReportAsync(JsonObject report, DateTimeOffset received, Func<Task> admit) =>
        AddAsync(
            string.Create(CultureInfo.InvariantCulture, $"{received:yyyy-MM-dd-HHmmss}-{Guid.NewGuid():N}.json"),
            JsonSerializer.SerializeToUtf8Bytes(report, Readable),
            admit
        );

    public string? FindPicture(string md5) =>
        md5.Length == 32 && md5.All(char.IsAsciiHexDigitLower)
            ? PictureExtensions.Select(extension => AddressOf(md5, extension)).FirstOrDefault(Exists)
            : throw new Refusal("\"md5\" must be 32 lower-case hexadecimal digits.");

    /// <summary>
    /// Stores a picture under its own digest, never under a name that the sender chose, once <paramref name="admit"/>
    /// has agreed to it by returning.
    /// </summary>
    public async Task<string> AddPictureAsync(byte[] bytes, Func<Task> admit)
    {
        var extension =
            ExtensionOf(bytes)
            ?? throw new Refusal("The file is no picture.", StatusCodes.Status415UnsupportedMediaType);
        var address = AddressOf(Convert.ToHexStringLower(MD5.HashData(bytes)), extension);
        await AddAsync(address, bytes, admit);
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

    /// <summary>A file that is there already takes no more room, and is not written again.</summary>
    private async Task AddAsync(string address, byte[] bytes, Func<Task> admit)
    {
        await _adding.WaitAsync();
        try
        {
            var isNew = !Exists(address);
            if (isNew && !HasRoomFor(bytes.Length))
                throw new Refusal(
                    "The feedback folder is full. Please try again later.",
                    StatusCodes.Status507InsufficientStorage
                );
            await admit();
            if (isNew)
            {
                PrivateFile.Write(Path.Combine(_folder, address), bytes);
                _bytes += bytes.Length;
            }
        }
        finally
        {
            _adding.Release();
        }
    }

    // Measured once and then kept up, and measured again before a refusal, since the operator may have made room.
    private bool HasRoomFor(long length)
    {
        if ((_bytes ??= Measure()) + length <= capacity)
            return true;
        _bytes = Measure();
        return _bytes + length <= capacity;
    }

    private long Measure() =>
        Directory.Exists(_folder)
            ? new DirectoryInfo(_folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
            : 0;

    private bool Exists(string address) => File.Exists(Path.Combine(_folder, address));
}
