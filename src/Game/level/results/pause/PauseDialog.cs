// PENDING: owner replaces this
public sealed partial class PauseDialog : Component
{
    public static Task<PauseDialog> Show(Node parent) =>
        Task.FromResult(parent.AddChild(new Node("Pause")).Add<PauseDialog>());
}
