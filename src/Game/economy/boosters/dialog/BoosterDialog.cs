using Vumo;

/// <summary>The booster dialog in a shell of its own, as the home screen opens it; it starts the level or closes.</summary>
public sealed class BoosterDialog : Component
{
    private const string PATH = "Booster/Prefabs/BoosterDialog";

    private BoosterDialogContent _content = null!;

    public static async Task<BoosterDialog> Show(Node parent, BoosterRoute route)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<BoosterDialog>(PATH, parent);
        dialog.SetRoute(route);
        return dialog;
    }

    public void SetRoute(BoosterRoute route) => _content.SetRoute(route);

    protected override void OnStart() => ActOnResult().Forget();

    [Template(PATH)]
    private static Node Layout(BoosterDialog self) =>
        Kit.Shell(Assets.Build(BoosterDialogContent.PATH).Into(out self._content));

    private async Task ActOnResult()
    {
        var isGameScene = Quillmoor.SceneHelper.IsGameScene();
        if (await _content.GetResult() == BoosterDialogContent.RESULT_BOOSTER_PLAY)
            await Quillmoor.SceneHelper.StartGameWithBoosterContent(Node, isReplay: false);
        else if (isGameScene)
            await Quillmoor.SceneHelper.LoadHomeScene();
        else
            Vumo_Panel.DestroyPanel(Node);
    }
}
