using System.Data;
using System.Data.Common;
using Dapper;
using Npgsql;

namespace Zorbel.Server;

/// <summary>
/// A PostgreSQL database that several servers may share. Each write is a serializable transaction, so that what one
/// writer at a time guarantees on SQLite holds among all of them: a write that another got in the way of runs again.
/// </summary>
internal sealed class PostgresDatabase : Database
{
    private const int MaxAttempts = 60;
    private const string SerializationFailure = "40001";
    private const string Deadlock = "40P01";
    private const string ForeignKeyViolation = "23503";
    private const string TooManyConnections = "53300";

    private readonly NpgsqlDataSource _source;
    private readonly DatabaseThreads _threads;
    private readonly int _mostConnections;
    private int _collisions;

    public PostgresDatabase(
        string connectionString,
        IEnumerable<Feature> features,
        bool startsEmpty,
        DateTimeOffset now
    )
    {
        _source = NpgsqlDataSource.Create(connectionString);
        _mostConnections = new NpgsqlConnectionStringBuilder(connectionString).MaxPoolSize;
        _threads = new DatabaseThreads(_mostConnections);
        try
        {
            using var db = _source.OpenConnection();
            AddNoCase(db);
            using var transaction = db.BeginTransaction();
            // Two servers that start together on one schema migrate one after the other.
            db.Execute("SELECT pg_advisory_xact_lock(hashtext(current_schema()))");
            var isNew = db.ExecuteScalar<bool>("SELECT to_regclass('migrations') IS NULL");
            Schema.Migrate(db, Engine.Postgres, features, startsEmpty || isNew, now);
            if (isNew && !startsEmpty)
                SeedCopy.Into(db, features, now);
            ContinueNumbering(db);
            transaction.Commit();
        }
        catch
        {
            _source.Dispose();
            _threads.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The connections opened before the first request, at most as many as the pool holds: a crowd of 100 players on
    /// one server held 40 to 60 of them within its first second.
    /// </summary>
    public static int WarmConnections => 4 * Environment.ProcessorCount;

    /// <summary>
    /// Opens the first connections all at once and reads on each, each on a thread of the database's, so that a crowd
    /// at the start finds them made and does not wait while a connection and a thread are made for each request.
    /// Those that the cluster refuses for want of room are not opened: the server serves with the rest.
    /// </summary>
    public override async Task WarmUpAsync()
    {
        var count = Math.Min(WarmConnections, _mostConnections);
        var opened = await Task.WhenAll(Enumerable.Range(0, count).Select(_ => OpenIfRoomAsync()));
        var connections = opened.OfType<NpgsqlConnection>().ToList();
        try
        {
            await Task.WhenAll(
                connections.Select(connection => _threads.RunAsync(() => connection.ExecuteScalar<int>("SELECT 1")))
            );
        }
        finally
        {
            foreach (var connection in connections)
                await connection.DisposeAsync();
        }
    }

    private async Task<NpgsqlConnection?> OpenIfRoomAsync()
    {
        try
        {
            return await _source.OpenConnectionAsync();
        }
        catch (PostgresException error) when (error.SqlState == TooManyConnections)
        {
            return null;
        }
    }

    public override async Task<T> ReadAsync<T>(Func<DbConnection, T> query)
    {
        try
        {
            await using var connection = await _source.OpenConnectionAsync();
            var result = await _threads.RunAsync(() => query(connection));
            Reached();
            return result;
        }
        catch (NpgsqlException error) when (IsUnreachable(error))
        {
            throw Outage(error);
        }
    }

    public override Task<T> WriteAsync<T>(Func<DbConnection, T> change)
    {
        var rehearsed = Rehearsal.IsOn;
        return TransactAsync(connection => Transact(connection, change, wide: false, rehearsed));
    }

    public override Task<T> WriteInQueueAsync<T>(Func<DbConnection, T> change)
    {
        var rehearsed = Rehearsal.IsOn;
        return TransactAsync(connection =>
        {
            using var transaction = connection.BeginTransaction(IsolationLevel.ReadCommitted);
            var result = change(connection);
            End(transaction, rehearsed);
            return result;
        });
    }

    /// <summary>How many times a write ran again because another got in its way.</summary>
    public int Collisions => Volatile.Read(ref _collisions);

    public override Task<bool> WriteInTurnAsync(Action<DbConnection> change) =>
        TransactAsync(connection =>
            Transact(
                connection,
                db =>
                {
                    // The turn is a lock of the schema's, held to the end of the transaction and taken without
                    // waiting. A change whose reading began just before the last turn ended collides with it and runs
                    // again, so no two turns play the same change.
                    if (!db.ExecuteScalar<bool>("SELECT pg_try_advisory_xact_lock(hashtext(current_schema()), 1)"))
                        return false;
                    change(db);
                    return true;
                },
                wide: true,
                rehearsed: false
            )
        );

    private async Task<T> TransactAsync<T>(Func<NpgsqlConnection, T> transact)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // Waiting for a connection holds no thread; once it is in hand, the transaction runs to its end on one
                // of the database's threads.
                await using var connection = await _source.OpenConnectionAsync();
                var result = await _threads.RunAsync(() => transact(connection));
                Reached();
                return result;
            }
            catch (PostgresException error)
                when (error.SqlState is SerializationFailure or Deadlock && attempt < MaxAttempts)
            {
                Interlocked.Increment(ref _collisions);
                // Writers that collided wait apart, a little longer each time, so that one of them gets through.
                await Task.Delay(Random.Shared.Next(1, 2 + Math.Min(attempt, 10) * 5));
            }
            catch (PostgresException error) when (error.SqlState == ForeignKeyViolation)
            {
                throw Gone();
            }
            catch (NpgsqlException error) when (IsUnreachable(error))
            {
                throw Outage(error);
            }
        }
    }

    private static T Transact<T>(NpgsqlConnection connection, Func<DbConnection, T> change, bool wide, bool rehearsed)
    {
        using var transaction = connection.BeginTransaction(IsolationLevel.Serializable);
        // A scan of a whole table marks all of it as read, so that every write to the table collides with this one.
        // The planner scans tables as small as a team's, so a request's few rows are read through the indexes; a wide
        // change keeps the planner's ways, which are far quicker for it.
        if (!wide)
            using (var indexed = new NpgsqlCommand("SET LOCAL enable_seqscan = off", connection))
                indexed.ExecuteNonQuery();
        var result = change(connection);
        End(transaction, rehearsed);
        return result;
    }

    // The numbers that a rehearsal took from the sequences stay taken, as those of any write rolled back do.
    private static void End(NpgsqlTransaction transaction, bool rehearsed)
    {
        if (rehearsed)
            transaction.Rollback();
        else
            transaction.Commit();
    }

    public override async ValueTask DisposeAsync()
    {
        await _source.DisposeAsync();
        _threads.Dispose();
    }

    /// <summary>
    /// A connection that could not be made or broke, or a server that is shutting down or starting; not a collision of
    /// writers, which runs again above.
    /// </summary>
    private static bool IsUnreachable(NpgsqlException error) =>
        error is PostgresException { SqlState: var state }
            ? state.StartsWith("08", StringComparison.Ordinal) || state.StartsWith("57P", StringComparison.Ordinal)
            : error.IsTransient;

    /// <summary>
    /// SQLite's NOCASE, for names of printable ASCII: equal whatever their case. Making one holds up every other
    /// server of the cluster that makes one, so it is made in a moment of its own, and only when none is in reach.
    /// </summary>
    private static void AddNoCase(DbConnection db)
    {
        if (
            db.ExecuteScalar<bool>(
                "SELECT EXISTS (SELECT 1 FROM pg_collation WHERE collname = 'nocase' AND pg_collation_is_visible(oid))"
            )
        )
            return;
        db.Execute(
            "CREATE COLLATION IF NOT EXISTS nocase (provider = icu, locale = 'und-u-ks-level2', deterministic = false)"
        );
    }

    /// <summary>Seed rows bring their own ids; the numbering of new rows goes on after the highest.</summary>
    private static void ContinueNumbering(DbConnection db)
    {
        var columns = db.Query<(string Table, string Column)>(
            """
            SELECT table_name, column_name FROM information_schema.columns
            WHERE table_schema = current_schema() AND is_identity = 'YES'
            """
        );
        foreach (var (table, column) in columns)
            db.Execute(
                $"""
                SELECT setval(pg_get_serial_sequence(@Quoted, @column), max({Quote(column)}))
                FROM {Quote(table)} HAVING max({Quote(column)})
                    > coalesce(pg_sequence_last_value(pg_get_serial_sequence(@Quoted, @column)::regclass), 0)
                """,
                new { Quoted = Quote(table), column }
            );
    }

    // The names come from the database's own catalogue.
    private static string Quote(string name) => $"\"{name.Replace("\"", "\"\"")}\"";
}
