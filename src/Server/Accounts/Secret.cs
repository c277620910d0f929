using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Server;

/// <summary>Random bearer tokens. Only their hashes are stored, so a copy of the database opens no account.</summary>
internal static class Secret
{
    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
