using Vumo;

/// <summary>Announces the level that a bonus link leads to. Its only way out is to confirm.</summary>
public sealed partial class JumpPuzzleDialogContent : DialogContent
{
    public const string PATH = "Push/JumpPuzzleDialogContent";

    private Button _okBtn = null!;
    private Node _levelText = null!;
    private int _level;

    /// <summary>Runs when the player confirms, before the jump.</summary>
    public Action? OnClickCallback { get; set; }

    /// <summary>Completes once the dialog shows, not when it is answered.</summary>
    public static async Task<JumpPuzzleDialogContent> ShowWithDialog(Node parent, int level)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<JumpPuzzleDialogContent>(PATH, parent);
        content._level = level;
        content._levelText.SetLocalizedString("Language", "Game-Level", level);
        await Dialog.ShowWithContent(parent, content);
        return content;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeBtn?.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _okBtn.Clicked += Confirm;
    }

    private void Confirm()
    {
        _okBtn.Enabled = false;
        OnClickCallback?.Invoke();
        Managers.PuzzleStore.SetPuzzleLevel(_level);
        Dismiss(RESULT_CLOSE);
    }
}
