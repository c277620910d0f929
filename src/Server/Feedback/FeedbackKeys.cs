/*
 * Holds the two keys that feedback signatures are made with, and checks those signatures. Of reads
 * the keys from a JSON file in the server's folder or creates and writes them, under a lock that
 * makes this one step. Verify needs no instance: its caller joins the key to the signed text
 * first.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorbel.Server;

/// <summary>The two secrets that the feedback service issues to the game's builds.</summary>
public sealed record FeedbackKeys(string ApiKey, string SigningKey)
{
    private const string FileName = "feedback-keys.json";

    /// <summary>
    /// Without the lock, two first callers in this process could each issue keys, and one would go
    /// on with a pair that the other had overwritten.
    /// </summary>
    private static readonly Lock Issuing = new();

    /// <summary>Reads the keys from a server's folder, and issues new ones when it holds none that can be read.</summary>
    public static FeedbackKeys Of(string serverFolder)
    {
        lock (Issuing)
        {
            var path = Path.Combine(serverFolder, FileName);
            return Read(path) ?? Issue(path);
        }
    }

    /// <summary>
    /// A record would otherwise print its members, and with them both keys, wherever it is
    /// formatted as text.
    /// </summary>
    public override string ToString() => nameof(FeedbackKeys);

    /// <summary>
    /// The signature must be the MD5 of the text's UTF-8 bytes in lower-case hexadecimal; the same
    /// digits in capitals are refused. The comparison's time does not depend on where the two
    /// differ.
    /// </summary>
    internal static void Verify(string signature, string signedText)
    {
        var expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signedText)));
        if (
            !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(signature),
                Encoding.UTF8.GetBytes(expected)
            )
        )
            throw new Refusal("The signature is wrong.", StatusCodes.Status403Forbidden);
    }

    private static FeedbackKeys? Read(string path)
    {
        // Null makes Of issue new keys over the file. Errors not named here, such as denied
        // access, pass through, so a file that exists but cannot be opened is not replaced.
        try
        {
            var keys = JsonSerializer.Deserialize<FeedbackKeys>(File.ReadAllText(path), JsonSerializerOptions.Web);
            return keys is { ApiKey.Length: > 0, SigningKey.Length: > 0 } ? keys : null;
        }
        catch (Exception error) when (error is JsonException or FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static FeedbackKeys Issue(string path)
    {
        static string NewKey() => RandomNumberGenerator.GetHexString(16, lowercase: true);

        var keys = new FeedbackKeys(NewKey(), NewKey());
        PrivateFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(keys, JsonSerializerOptions.Web));
        return keys;
    }
}
