// PENDING: owner replaces this
public sealed partial class FailDialog
{
    public static Task Show(Node parent, FailReason reason) => Task.CompletedTask;
}
