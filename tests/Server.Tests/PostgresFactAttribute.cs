namespace Zorbel.Server.Tests;

/// <summary>A test of servers that share one PostgreSQL database: skipped when the server tests run on SQLite.</summary>
internal sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (TestServer.Postgres is null)
            Skip = $"It needs a PostgreSQL cluster, named by {TestServer.PostgresVariable}.";
    }
}
