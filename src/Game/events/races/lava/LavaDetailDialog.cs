namespace Vumo.Lava;

/// <summary>The standings of the lava race. The race is not running yet, so there is no dialog to open.</summary>
public sealed class LavaDetailDialog : Component
{
    public static Task<LavaDetailDialog?> Show(Node parent) => Task.FromResult<LavaDetailDialog?>(null);

    /// <inheritdoc cref="DialogContent.GetResult"/>
    public Task<int> GetResult() => Task.FromResult(DialogContent.RESULT_CLOSE);
}
