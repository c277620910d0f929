using System.Data.Common;
using System.Threading.Channels;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zorbel.Server;

/// <summary>The SQLite file: reads run side by side, writes one after another.</summary>
internal sealed class SqliteDatabase : Database
{
    public const string FileName = "zorbel.db";

    private const int MaxWritesPerCommit = 256;
    private const int ForeignKeyViolation = 787;

    private readonly string _connectionString;
    private readonly SqliteConnection _writer;
    private readonly Channel<PendingWrite> _queue = Channel.CreateUnbounded<PendingWrite>();
    private readonly Task _writing;

    public SqliteDatabase(string path, IEnumerable<Feature> features, bool startsEmpty, DateTimeOffset now)
    {
        // SQLite would let everyone read a file that it creates; its journals take after this one.
        if (!File.Exists(path))
            PrivateFile.Create(path).Dispose();
        _connectionString = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true }.ToString();
        _writer = Open();
        _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        using (var transaction = _writer.BeginTransaction())
        {
            Schema.Migrate(_writer, Engine.Sqlite, features, startsEmpty, now);
            transaction.Commit();
        }
        _writing = Task.Run(WriteQueuedAsync);
    }

    public override Task<T> ReadAsync<T>(Func<DbConnection, T> query)
    {
        using var connection = Open();
        return Task.FromResult(query(connection));
    }

    /// <summary>Runs a change with no other writer about: there is one writer, so a change runs once.</summary>
    public override async Task<T> WriteAsync<T>(Func<DbConnection, T> change)
    {
        var write = new PendingWrite(connection => change(connection), Wide: false, Rehearsal.IsOn);
        await _queue.Writer.WriteAsync(write);
        return (T)(await write.Committed.Task)!;
    }

    /// <summary>The file has one server, whose turn it always is.</summary>
    public override async Task<bool> WriteInTurnAsync(Action<DbConnection> change)
    {
        var write = new PendingWrite(
            connection =>
            {
                change(connection);
                return null;
            },
            Wide: true,
            Rehearsed: false
        );
        await _queue.Writer.WriteAsync(write);
        await write.Committed.Task;
        return true;
    }

    public override async ValueTask DisposeAsync()
    {
        _queue.Writer.Complete();
        await _writing;
        _writer.Dispose();
        SqliteConnection.ClearPool(_writer);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    // Writes that queue up during one commit share the next, and with it the wait for the disk. A wide write commits
    // alone, so that the writes queued before it are on disk without waiting for it, and none after it shares its wait.
    private async Task WriteQueuedAsync()
    {
        while (await _queue.Reader.WaitToReadAsync())
        {
            List<PendingWrite> batch = [];
            while (
                batch.Count < MaxWritesPerCommit
                && _queue.Reader.TryPeek(out var next)
                && !(next.Wide && batch.Count > 0)
                && _queue.Reader.TryRead(out var write)
            )
            {
                batch.Add(write);
                if (write.Wide)
                    break;
            }
            try
            {
                using var transaction = _writer.BeginTransaction();
                var results = batch.ConvertAll(write => Apply(write, transaction));
                transaction.Commit();
                foreach (var (write, result) in batch.Zip(results))
                    write.Committed.TrySetResult(result);
            }
            catch (Exception error)
            {
                batch.ForEach(write => write.Committed.TrySetException(error));
            }
        }
    }

    private object? Apply(PendingWrite write, SqliteTransaction transaction)
    {
        const string savepoint = "write";
        object? result = null;
        transaction.Save(savepoint);
        try
        {
            result = write.Change(_writer);
            if (write.Rehearsed)
                transaction.Rollback(savepoint);
        }
        catch (Exception error)
        {
            transaction.Rollback(savepoint);
            write.Committed.SetException(
                error is SqliteException { SqliteExtendedErrorCode: ForeignKeyViolation } ? Gone() : error
            );
        }
        transaction.Release(savepoint);
        return result;
    }

    private sealed record PendingWrite(Func<SqliteConnection, object?> Change, bool Wide, bool Rehearsed)
    {
        public TaskCompletionSource<object?> Committed { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
