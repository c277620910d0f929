using Vumo;

/// <summary>The booster dialog, as the home screen opens it; it starts the level or closes.</summary>
public sealed class BoosterDialog : DialogShell<BoosterDialogContent>
{
    public static Task<BoosterDialog> Show(Node parent, BoosterRoute route) =>
        Open<BoosterDialog>(parent, BoosterDialogContent.PATH, content => content.SetRoute(route));

    protected override async Task LeadOn()
    {
        var isGameScene = Quillmoor.SceneHelper.IsGameScene();
        if (await Content.GetResult() == BoosterDialogContent.RESULT_BOOSTER_PLAY)
            await Quillmoor.SceneHelper.StartGameWithBoosterContent(Node, isReplay: false);
        else if (isGameScene)
            await Quillmoor.SceneHelper.LoadHomeScene();
        else
            Close();
    }
}
