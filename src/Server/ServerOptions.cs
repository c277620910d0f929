using System.Net;

namespace Zorbel.Server;

/// <summary>Where a server keeps its data and listens.</summary>
/// <param name="Folder">Holds the database and the files that the operator edits; created when missing.</param>
public sealed record ServerOptions(string Folder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>Zero takes any free port.</summary>
    public int Port { get; init; }

    public ServerLimits Limits { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>For a server that has no operator to restore it: sets a damaged database aside and begins anew.</summary>
    public bool ReplacesDamagedDatabase { get; init; }

    /// <summary>Receives the server's errors, on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
