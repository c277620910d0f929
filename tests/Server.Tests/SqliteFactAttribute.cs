namespace Zorbel.Server.Tests;

/// <summary>A test of what only the SQLite file has, such as its permissions: skipped on PostgreSQL.</summary>
internal sealed class SqliteFactAttribute : FactAttribute
{
    public SqliteFactAttribute()
    {
        if (TestServer.Postgres is not null)
            Skip = "It tests the SQLite file, and the server tests run on PostgreSQL.";
    }
}
