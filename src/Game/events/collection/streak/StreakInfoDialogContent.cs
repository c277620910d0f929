// PENDING: owner replaces this
public sealed class StreakInfoDialogContent : Vumo.DialogContent
{
    public static Task<StreakInfoDialogContent> Show(Node parent) =>
        Task.FromResult(parent.AddChild(Kit.Dialog("", 500)).Add<StreakInfoDialogContent>());
}
