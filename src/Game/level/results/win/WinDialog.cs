// PENDING: owner replaces this
public sealed partial class WinDialog
{
    public static Task Show(Node parent) => Task.CompletedTask;
}
