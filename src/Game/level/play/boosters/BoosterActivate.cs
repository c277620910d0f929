// PENDING: owner replaces this
public sealed partial class BoosterActivate : Component
{
    public static bool ShouldShow() => false;

    public static Task Show(Node parent) => Task.CompletedTask;
}
