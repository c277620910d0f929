using System.Collections.Concurrent;
using System.IO.Pipes;
using System.Net.Sockets;
using System.Text;

namespace Zorbel.Desktop;

/// <summary>Lets one game at a time own a data folder, and carries a later launch's link over to it.</summary>
public sealed class SingleInstance : IDisposable
{
    private const string LockFile = "game.lock";

    // Apart from the lock file, which a second launch cannot open while it is held.
    private const string PipeNameFile = "game.pipe";
    private const PipeOptions OwnerOnly = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly FileStream _lock;
    private readonly ConcurrentQueue<string> _launches = new();
    private readonly CancellationTokenSource _closing = new();
    private readonly Task _listening;

    // The pipe is opened on a worker, for its first use takes longer than the window takes to open; a later launch
    // that comes before it is named waits and tries again, as for a game that is just starting.
    private SingleInstance(FileStream heldLock, string dataFolder)
    {
        _lock = heldLock;
        _listening = Task.Run(() => ListenAsync(dataFolder));
    }

    /// <summary>Claims the folder, or hands the link to the game that holds it and gives null.</summary>
    public static SingleInstance? ClaimOrHandOver(string dataFolder, string? link)
    {
        // The other game may be just starting or just leaving, so both ways are tried for a while.
        var deadline = DateTime.UtcNow + Patience;
        do
        {
            if (TryLock(dataFolder) is { } heldLock)
                return new SingleInstance(heldLock, dataFolder);
            if (TryHandOver(dataFolder, link ?? ""))
                return null;
            Thread.Sleep(50);
        } while (DateTime.UtcNow < deadline);
        throw new LaunchException($"Another game is using '{dataFolder}' and does not answer.");
    }

    /// <summary>Takes the next later launch, if there was one; its link is empty when it had none.</summary>
    public bool TryTakeLaunch(out string link) => _launches.TryDequeue(out link!);

    public void Dispose()
    {
        _closing.Cancel();
        // The pipe is closed once the listening has ended, in whatever way it ended.
        _listening.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        _lock.Dispose();
    }

    private static FileStream? TryLock(string dataFolder)
    {
        try
        {
            return File.Open(
                Path.Combine(dataFolder, LockFile),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool TryHandOver(string dataFolder, string link)
    {
        try
        {
            var name = File.ReadAllText(Path.Combine(dataFolder, PipeNameFile));
            using var pipe = new NamedPipeClientStream(".", name, PipeDirection.InOut, OwnerOnly);
            pipe.Connect(200);
            new StreamWriter(pipe) { AutoFlush = true }.WriteLine(link);
            using var timeout = new CancellationTokenSource(Patience);
            return pipe.ReadAsync(new byte[1], timeout.Token).AsTask().GetAwaiter().GetResult() == 1;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or TimeoutException
                        or OperationCanceledException
                        or UnauthorizedAccessException
                        or ArgumentException
            )
        {
            return false;
        }
    }

    private async Task ListenAsync(string dataFolder)
    {
        var name = $"zorbel-{Path.GetRandomFileName()}";
        NamedPipeServerStream? pipe = null;
        try
        {
            pipe = new NamedPipeServerStream(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, OwnerOnly);
            AtomicFile.Write(Path.Combine(dataFolder, PipeNameFile), Encoding.UTF8.GetBytes(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException)
        {
            // A full disk must not keep the game from starting; it only cannot be handed links.
            pipe?.Dispose();
            Log.Warning($"Later launches cannot reach this one: {error.Message}");
            return;
        }
        await using (pipe)
            await ServeAsync(pipe);
    }

    private async Task ServeAsync(NamedPipeServerStream pipe)
    {
        while (!_closing.IsCancellationRequested)
        {
            await pipe.WaitForConnectionAsync(_closing.Token);
            try
            {
                if (await new StreamReader(pipe).ReadLineAsync(_closing.Token) is { } link)
                {
                    _launches.Enqueue(link);
                    pipe.WriteByte(1);
                }
            }
            catch (IOException)
            {
                // The other launch went away; the next one is still welcome.
            }
            pipe.Disconnect();
        }
    }
}
