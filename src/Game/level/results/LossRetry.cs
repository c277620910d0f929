/// <summary>How a lost or quit level ends once the booster dialog has been answered: the level again, or home.</summary>
public static class LossRetry
{
    /// <param name="dialog">The dialog that the level starts from, as its loading picture.</param>
    public static async Task ReplayOrHome(BoosterDialogContent retry, Node dialog)
    {
        if (await retry.GetResult() == BoosterDialogContent.RESULT_BOOSTER_PLAY)
        {
            // The race banner goes before the level starts again, or it would stand over the loading picture.
            retry.HideBanner();
            await Quillmoor.SceneHelper.StartGameWithBoosterContent(dialog, isReplay: true);
        }
        else
        {
            await Quillmoor.SceneHelper.LoadHomeScene();
        }
    }
}
