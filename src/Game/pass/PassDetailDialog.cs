/// <summary>The pass screen, with its stages, rewards and tour. It is not running yet: it opens nothing.</summary>
public sealed class PassDetailDialog : Component
{
    public static Task<PassDetailDialog?> Show(Node parent) => Task.FromResult<PassDetailDialog?>(null);
}
