using Vumo;

/// <summary>Holds the level while the player pauses, and leads a quit on to a retry or home.</summary>
public sealed class PauseDialog : DialogShell<PauseDialogContent>
{
    private bool _hasQuit;

    public static Task<PauseDialog> Show(Node parent) => Open<PauseDialog>(parent, PauseDialogContent.PATH);

    protected override void OnFrame()
    {
        // Goods that were in flight can still end the level, which then must not be quit as well.
        if (!_hasQuit && GameController.Current is { IsGameOver: true })
            Node.Destroy();
    }

    protected override async Task LeadOn()
    {
        _hasQuit = await AskToQuit();
        if (!_hasQuit)
        {
            Close();
            return;
        }

        Managers.Analytics.LogEvent("Game_setting_quit", new() { ["lv"] = Managers.UserData.CurrentPuzzleIndex });
        foreach (var levelEvent in LevelEvents.All)
            await levelEvent.AfterLoss();
        var retry = await BoosterDialogContent.Show(Host.SafeArea, BoosterRoute.Quit);
        await LossRetry.ReplayOrHome(retry, Node);
    }

    private async Task<bool> AskToQuit()
    {
        if (await Content.GetResult() == DialogContent.RESULT_CLOSE)
            return false;
        var question = await QuitContent.Show(Host.SafeArea);
        return await question.GetResult() != DialogContent.RESULT_CLOSE;
    }
}
