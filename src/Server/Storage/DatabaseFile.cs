using Dapper;
using Microsoft.Data.Sqlite;

namespace Zorbel.Server;

internal static class DatabaseFile
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] Parts = ["-wal", "-shm", ""];

    /// <summary>Renames a damaged database and its journals to NAME.damaged, and answers whether it did.</summary>
    public static bool SetAsideIfDamaged(string path)
    {
        if (!File.Exists(path) || IsSound(path))
            return false;

        foreach (var part in Parts.Where(part => File.Exists(path + part)))
            File.Move(path + part, $"{path}.damaged{part}", overwrite: true);
        return true;
    }

    // Any other failure, such as a full disk, says nothing about the file and reaches the caller.
    private static bool IsSound(string path)
    {
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
            );
            return connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
