// PENDING: owner replaces this
public sealed class JumpPuzzleDialogContent : Vumo.DialogContent
{
    public Action? OnClickCallback { get; set; }

    public static Task<JumpPuzzleDialogContent> ShowWithDialog(Node parent, int level) =>
        Vumo.Dialog.ShowContent<JumpPuzzleDialogContent>(parent, "Push/JumpPuzzleDialogContent");
}
