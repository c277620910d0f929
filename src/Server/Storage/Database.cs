using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// Where the server keeps everything: one SQLite file in its folder, or a PostgreSQL database that several servers
/// share. A write runs all or nothing, as if no other writer were about, and completes once it is on disk.
/// </summary>
internal abstract class Database : IAsyncDisposable
{
    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public static Database Open(ServerOptions options, IReadOnlyList<Feature> features)
    {
        var now = options.Clock.GetUtcNow();
        if (options.Database is { } connection)
            return new PostgresDatabase(connection, features, options.StartsEmpty, now) { Log = options.Log };

        var path = Path.Combine(options.Folder, SqliteDatabase.FileName);
        if (options.ReplacesDamagedDatabase && DatabaseFile.SetAsideIfDamaged(path))
            options.Log("The database was damaged. It is set aside, and a new one begins.");
        return new SqliteDatabase(path, features, options.StartsEmpty, now);
    }

    /// <summary>
    /// Runs a query on a connection of its own. Waiting for a connection holds no thread, so that requests queued for
    /// the database never keep a thread from the writes that hold one.
    /// </summary>
    public abstract Task<T> ReadAsync<T>(Func<DbConnection, T> query);

    /// <summary>
    /// Runs a change as if it were the only writer, all or nothing, and completes once it is on disk. The change may
    /// run more than once, when another writer got in its way; it must do nothing but read and write the database.
    /// Under a <see cref="Rehearsal"/> the change runs to its end and is rolled back.
    /// </summary>
    public abstract Task<T> WriteAsync<T>(Func<DbConnection, T> change);

    /// <summary>
    /// Runs a change as <see cref="WriteAsync"/> does, but one whose writers of the same rows wait for each other rather
    /// than collide and run again: on PostgreSQL each of its statements reads what was committed before it began. So
    /// that it decides on what no other writer can change meanwhile, the change first updates the rows that its decision
    /// rests on, which holds them to its end; a writer that updates them too waits until then.
    /// </summary>
    public virtual Task<T> WriteInQueueAsync<T>(Func<DbConnection, T> change) => WriteAsync(change);

    /// <summary>
    /// Runs a change that reads whole tables, as a step of the made-up world's catching up does, as
    /// <see cref="WriteAsync"/> runs one, but alone in its commit and only while no other server on the database runs
    /// one: the servers take turns. Answers whether the change ran; when another server had the turn it did not, and
    /// the caller tries again later.
    /// </summary>
    public abstract Task<bool> WriteInTurnAsync(Action<DbConnection> change);

    /// <summary>Reads the database once before the first request, so that it does not wait for the first read's setup.</summary>
    public virtual Task WarmUpAsync() => ReadAsync(db => db.ExecuteScalar<int>("SELECT 1"));

    /// <summary>A write of one statement; answers the number of rows it changed.</summary>
    public Task<int> ExecuteAsync(string sql, object parameters) => WriteAsync(db => db.Execute(sql, parameters));

    public abstract ValueTask DisposeAsync();

    // 1 while the database cannot be reached, from the first request that found it so to the first that reached it.
    private int _isDown;

    /// <summary>Tells the operator, on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>A request that reached the database ends the outage, if there was one.</summary>
    protected void Reached() => Volatile.Write(ref _isDown, 0);

    /// <summary>What an error that says the database cannot be reached becomes; the first of an outage is logged.</summary>
    protected Unreachable Outage(Exception cause)
    {
        if (Interlocked.Exchange(ref _isDown, 1) == 0)
            Log($"The database cannot be reached, and requests are answered 503 until it can: {cause.Message}");
        return new Unreachable(cause);
    }

    /// <summary>What a write that broke a foreign key becomes: the row that it named was deleted meanwhile.</summary>
    protected static Refusal Gone() =>
        new("What the request refers to no longer exists.", StatusCodes.Status409Conflict);
}

/// <summary>A request that needed the database while it could not be reached, as when it is stopped: answered 503.</summary>
internal sealed class Unreachable(Exception cause) : Exception("The database cannot be reached.", cause)
{
    /// <summary>When the game is told to come back, as it does when it has no connection.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);
}
