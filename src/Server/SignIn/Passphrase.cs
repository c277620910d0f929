/*
 * Derives a salted PBKDF2 hash for a new passphrase, and checks a later one by repeating the
 * derivation with the stored salt and iterations.
 */
using System.Security.Cryptography;

namespace Zorbel.Server;

/// <summary>The salted, slow hash of a passphrase.</summary>
internal sealed record Passphrase(byte[] Salt, long Iterations, byte[] Hash)
{
    public const int MinLength = 8;
    /// <summary>
    /// Stored beside each hash, so changing it affects new passphrases while older rows still
    /// match.
    /// </summary>
    private const int CurrentIterations = 210_000;

    public static Passphrase Create(string text)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new Passphrase(salt, CurrentIterations, Derive(text, salt, CurrentIterations));
    }

    public bool Matches(string text) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(text, Salt, (int)Iterations));

    private static byte[] Derive(string text, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(text, salt, iterations, HashAlgorithmName.SHA512, 32);
}
