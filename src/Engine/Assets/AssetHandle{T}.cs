using System.Runtime.CompilerServices;

namespace Zorbel.Engine;

/// <summary>A handle that can be awaited for its asset, which arrives on a later frame.</summary>
public sealed class AssetHandle<T> : AssetHandle
    where T : class
{
    internal AssetHandle(Task<T> task, Action release)
        : base(release) => Task = task;

    public Task<T> Task { get; }

    /// <summary>The asset once it has loaded, else null.</summary>
    public T? Result => Task.IsCompletedSuccessfully ? Task.Result : null;

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();
}
