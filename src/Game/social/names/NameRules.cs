using System.Text;

/// <summary>What players may call themselves and their teams: 3 to 15 bytes of printable ASCII.</summary>
public static class NameRules
{
    public const int ShortestName = 3;
    public const int LongestName = 15;

    /// <returns>The key of the toast that says what is wrong with a name, or null for a good one.</returns>
    public static string? Fault(string name) =>
        Encoding.UTF8.GetByteCount(name) switch
        {
            < ShortestName => "Profile-ChangeNameLess",
            > LongestName => "Profile-ChangeNameMore",
            _ => null,
        };

    /// <summary>Drops what is not printable ASCII from a field as it is typed.</summary>
    /// <returns>Whether something was dropped, which the player is then told.</returns>
    public static bool KeepPrintable(InputField input)
    {
        if (!TextUtils.TryRemoveNonAsciiCharacters(input.Value, out var clean))
            return false;
        input.Value = clean;
        return true;
    }
}
