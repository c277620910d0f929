/// <summary>How a lost or quit level ends once the booster dialog has been answered: the level again, or home.</summary>
public static class LossRetry
{
    /// <param name="dialog">The dialog that the level starts from, as its loading picture.</param>
    /// <param name="beforeReplay">What must go before the level starts again.</param>
    public static async Task ReplayOrHome(BoosterDialogContent retry, Node dialog, Action? beforeReplay = null)
    {
        if (await retry.GetResult() == BoosterDialogContent.RESULT_BOOSTER_PLAY)
        {
            beforeReplay?.Invoke();
            await Quillmoor.SceneHelper.StartGameWithBoosterContent(dialog, isReplay: true);
        }
        else
        {
            await Quillmoor.SceneHelper.LoadHomeScene();
        }
    }
}
