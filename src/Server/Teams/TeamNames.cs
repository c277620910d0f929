using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

internal static class TeamNames
{
    /// <summary>The trimmed name when it has 3 to 15 printable ASCII characters; otherwise null.</summary>
    public static string? Check(string name)
    {
        var trimmed = name.Trim();
        return trimmed.Length is >= 3 and <= 15 && trimmed.All(letter => letter is >= ' ' and <= '~') ? trimmed : null;
    }

    /// <summary>Two names that differ only in case are one name.</summary>
    public static string Key(string name) => name.ToLowerInvariant();

    public static bool IsTaken(DbConnection db, string name) =>
        db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM teams WHERE name_key = @key)", new { key = Key(name) });

    /// <summary>Makes every character of a search text stand for itself in a LIKE pattern with the escape '\'.</summary>
    public static string EscapeLike(string text) => text.Replace("\\", "\\\\").Replace("%", "\\%").Replace("_", "\\_");
}
