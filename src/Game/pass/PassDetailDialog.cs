/// <summary>The pass screen, with its stages, rewards and tour. It is not running yet: it opens nothing.</summary>
public sealed class PassDetailDialog : Component
{
    /// <summary>The open pass screen; none while the screen is not running.</summary>
    public static PassDetailDialog? Current => null;

    /// <summary>Asks the next pass screen to play the VIP unlock.</summary>
    public static bool ShouldShowUnlockVipAnim { get; set; }

    public static Task<PassDetailDialog?> Show(Node parent) => Task.FromResult<PassDetailDialog?>(null);

    public Task PlayUnlockVipAnimIfNeed() => Task.CompletedTask;
}
