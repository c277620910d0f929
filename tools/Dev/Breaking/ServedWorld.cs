using System.Data.Common;
using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zorbel.Dev;

/// <summary>
/// The game's server as a process of its own on one data folder and database, so that a trial can kill it by its pid
/// and start it again on what it left.
/// </summary>
internal sealed class ServedWorld : IDisposable
{
    private readonly string _folder;
    private readonly string? _database;
    private readonly bool _madeUpPlayersAct;
    private Process? _process;

    /// <param name="madeUpPlayersAct">Lets the made-up players act as time passes; by default they stay still.</param>
    public ServedWorld(string folder, int port, string? database, bool madeUpPlayersAct = false)
    {
        _folder = folder;
        _database = database;
        _madeUpPlayersAct = madeUpPlayersAct;
        Port = port;
        Address = new Uri($"http://127.0.0.1:{port}/api/");
    }

    public int Port { get; }

    public Uri Address { get; }

    /// <summary>Starts the server and waits until it serves.</summary>
    public void Start()
    {
        // The development tool names the server compiled ahead; by default it is the plain build beside this one.
        var server = Environment.GetEnvironmentVariable("DEV_SERVER") is { Length: > 0 } named
            ? named
            : Path.Combine(AppContext.BaseDirectory, "..", "..", "Server", "debug", "Zorbel.Server.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.GetFullPath(server),
                "--data",
                _folder,
                "--port",
                $"{Port}",
                "--bots",
                _madeUpPlayersAct ? "true" : "false",
                // Every player of a trial comes from loopback.
                "--registrations-per-hour",
                $"{int.MaxValue}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (_database is not null)
            start.ArgumentList.Add("--database");
        if (_database is not null)
            start.ArgumentList.Add(_database);
        var process = _process =
            Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        process.ErrorDataReceived += (_, line) => Errors.Add(line.Data);
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("Serving", StringComparison.Ordinal))
                return;
        throw new InvalidOperationException($"The server stopped before it served: {string.Join('\n', Errors)}");
    }

    /// <summary>What the server wrote to its log, such as the failures behind a 500.</summary>
    public List<string?> Errors { get; } = [];

    /// <summary>The server's resident memory, in megabytes.</summary>
    public long ResidentMegabytes
    {
        get
        {
            if (_process is null)
                return 0;
            _process.Refresh();
            return _process.WorkingSet64 / (1024 * 1024);
        }
    }

    /// <summary>Kills the server at once, as a crash or a pulled plug would, in the middle of what it was doing.</summary>
    public void Kill()
    {
        _process?.Kill(entireProcessTree: true);
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    /// <summary>A connection to the database that the server keeps, to read what it holds or, for a load, to add to it.</summary>
    public DbConnection OpenDatabase(bool writes = false)
    {
        DbConnection connection = _database is null
            ? new SqliteConnection(
                $"Data Source={Path.Combine(_folder, "zorbel.db")};Mode={(writes ? "ReadWrite" : "ReadOnly")}"
            )
            : new NpgsqlConnection(_database);
        connection.Open();
        return connection;
    }

    /// <summary>A PostgreSQL schema of its own for one trial, so that its world begins new.</summary>
    public static string NewSchema(string connection)
    {
        var schema = $"burst_{Environment.ProcessId}_{DateTime.UtcNow:HHmmss}";
        using var db = new NpgsqlConnection(connection);
        db.Open();
        db.Execute($"CREATE SCHEMA {schema}");
        return new NpgsqlConnectionStringBuilder(connection) { SearchPath = schema }.ToString();
    }

    public static void DropSchema(string connection)
    {
        var builder = new NpgsqlConnectionStringBuilder(connection);
        var schema = builder.SearchPath;
        builder.SearchPath = null;
        using var db = new NpgsqlConnection(builder.ToString());
        db.Open();
        db.Execute($"DROP SCHEMA IF EXISTS {schema} CASCADE");
    }

    public void Dispose() => Kill();
}
