using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Platform;

/// <summary>The identifiers that services give a device: random, and steady for one data folder.</summary>
public static class InstallId
{
    private const string SeedKey = "platform.installSeed";

    /// <summary>32 hexadecimal digits, different for every purpose.</summary>
    public static string For(string purpose)
    {
        if (!Prefs.HasKey(SeedKey))
            Prefs.SetString(SeedKey, Guid.NewGuid().ToString("N"));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Prefs.GetString(SeedKey) + purpose));
        return Convert.ToHexStringLower(hash, 0, 16);
    }
}
