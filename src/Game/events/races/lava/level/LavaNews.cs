using Vumo.Lava;

/// <summary>The lava race's own dialog, which comes between the end of a level and whatever follows it.</summary>
public static class LavaNews
{
    /// <summary>Ends a running race as lost, and waits until the player has seen that.</summary>
    public static async Task ReportLoss()
    {
        if (!Managers.Lava.IsOngoing)
            return;
        Managers.Lava.OnGameFailed();
        HudController.Current?.Hide();
        await Show();
    }

    public static async Task Show()
    {
        if (await LavaDetailDialog.Show(Utils.GetCurrentUiCanvas()!) is { } dialog)
            await dialog.GetResult();
    }
}
