using Vumo;

/// <summary>The level box's progress in a dialog; the play button flashes again once it closes.</summary>
public sealed class LevelBoxDialog : DialogShell<LevelBoxDialogContent>
{
    public static Task<LevelBoxDialog> Show(Node? parent) => Open<LevelBoxDialog>(parent, LevelBoxDialogContent.Layout);

    protected override void OnResult(int result) => HomeController.Current?.SetPlayBtnFlashAnim(true, 0);
}
