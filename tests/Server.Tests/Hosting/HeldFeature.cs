namespace Zorbel.Server.Tests;

/// <summary>A route that stays busy until the test lets it answer, so that a flood can be sent while it is served.</summary>
internal sealed class HeldFeature : Feature
{
    public const string Path = "held";

    private readonly TaskCompletionSource _entered = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once the server is answering the request.</summary>
    public Task Entered => _entered.Task;

    public void Release() => _released.TrySetResult();

    public override void Map(Routes routes) =>
        routes.Public.Map(
            "GET",
            Path,
            async _ =>
            {
                _entered.TrySetResult();
                await _released.Task;
                return Reply.Ok();
            }
        );
}
