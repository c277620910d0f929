using Vumo;

/// <summary>Announces the level that a bonus link leads to. Its only way out is to confirm.</summary>
public sealed partial class JumpPuzzleDialogContent : DialogContent
{
    public const string PATH = "Push/JumpPuzzleDialogContent";

    private Node _levelText = null!;
    private int _level;

    /// <summary>Runs when the player confirms, before the jump.</summary>
    public Action? OnClickCallback { get; set; }

    /// <summary>Completes once the dialog shows, not when it is answered.</summary>
    public static Task<JumpPuzzleDialogContent> ShowWithDialog(Node parent, int level) =>
        Dialog.ShowContent<JumpPuzzleDialogContent>(parent, PATH, content => content.Init(level));

    private void Init(int level)
    {
        _level = level;
        _levelText.SetLocalizedString("Language", "Game-Level", level);
        // Its only way out leads into the level, under the loading screen, whose pictures are made while it shows.
        GameLoading.MakePicturesAhead();
    }

    private void Confirm()
    {
        OnClickCallback?.Invoke();
        Managers.PuzzleStore.SetPuzzleLevel(_level);
        Dismiss(RESULT_CLOSE);
    }
}
