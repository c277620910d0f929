using Vumo;

/// <summary>The shell around the level box's progress.</summary>
public sealed class LevelBoxDialog : Component
{
    public const string PATH = "LevelBox/Prefab/LevelBoxDialog";

    private LevelBoxDialogContent _levelBoxDialogContent = null!;

    public static Task<LevelBoxDialog> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<LevelBoxDialog>(PATH, parent);

    protected override void OnStart() => CloseAfterContent().Forget();

    [Template(PATH)]
    private static Node Layout(LevelBoxDialog self) =>
        Kit.Shell(LevelBoxDialogContent.Layout().Into(out self._levelBoxDialogContent));

    private async Task CloseAfterContent()
    {
        await _levelBoxDialogContent.GetResult();
        HomeController.Current?.SetPlayBtnFlashAnim(true, 0);
        Vumo_Panel.DestroyPanel(Node);
    }
}
