using Vumo;

/// <summary>What follows a failed level: a revive, or else the loss and the choice between a retry and home.</summary>
public sealed class FailDialog : DialogShell<FailDialogContent>
{
    private FailReason _failReason;

    public static async Task<FailDialog> Show(Node parent, FailReason reason)
    {
        var dialog = await Open<FailDialog>(parent, FailDialogContent.PATH, content => content.Init(reason));
        dialog._failReason = reason;
        return dialog;
    }

    protected override async Task LeadOn()
    {
        if (await Content.GetResult() == FailDialogContent.RESULT_FAIL_REVIVE)
        {
            Revive();
            return;
        }

        GameController.Current?.Fail().Forget();
        foreach (var levelEvent in LevelEvents.All)
            await levelEvent.AfterLoss();
        await Wait.Seconds(0.37f, Lifetime);

        // The retry page brings its own race banner, as it does after a quit.
        var retry = await BoosterDialogContent.Show(Host.SafeArea, BoosterRoute.Fail);
        await LossRetry.ReplayOrHome(retry, Node);
    }

    private void Revive()
    {
        Close();
        if (GameController.Current is { } level)
            level.Revive(_failReason, level.GameData.GetExtraReviveTools(_failReason));
    }
}
