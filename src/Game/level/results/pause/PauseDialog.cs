using Vumo;

/// <summary>Holds the level while the player pauses, and leads a quit on to a retry or home.</summary>
public sealed class PauseDialog : Component
{
    private const string PATH = "Game/Prefabs/Panel/PauseDialog";

    private Node _safeArea = null!;
    private PauseDialogContent _pauseDialogContent = null!;
    private bool _hasQuit;

    public static Task<PauseDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PauseDialog>(PATH, parent);

    public void Replay() => Quillmoor.SceneHelper.StartGameWithBoosterContent(Node, isReplay: true).Forget();

    public void BackToHome() => Quillmoor.SceneHelper.LoadHomeScene().Forget();

    protected override void OnCreated() => _safeArea = Node["SafeArea"];

    protected override void OnStart() => StartAsync().Forget();

    protected override void OnFrame()
    {
        // Goods that were in flight can still end the level, which then must not be quit as well.
        if (!_hasQuit && GameController.Current is { IsGameOver: true })
            Node.Destroy();
    }

    [Template(PATH)]
    private static Node Layout(PauseDialog self) =>
        Kit.Shell(Assets.Build(PauseDialogContent.PATH).Into(out self._pauseDialogContent)).Named("PauseDialog");

    private async Task StartAsync()
    {
        _hasQuit = await AskToQuit();
        if (!_hasQuit)
        {
            Vumo_Panel.DestroyPanel(Node);
            return;
        }

        Managers.Analytics.LogEvent("Game_setting_quit", new() { ["lv"] = Managers.UserData.CurrentPuzzleIndex });
        await LavaNews.ReportLoss();
        var retry = await BoosterDialogContent.Show(_safeArea, BoosterRoute.Quit);
        if (await retry.GetResult() == BoosterDialogContent.RESULT_BOOSTER_PLAY)
            Replay();
        else
            BackToHome();
    }

    private async Task<bool> AskToQuit()
    {
        if (await _pauseDialogContent.GetResult() == DialogContent.RESULT_CLOSE)
            return false;
        var question = await QuitContent.Show(_safeArea);
        return await question.GetResult() != DialogContent.RESULT_CLOSE;
    }
}
