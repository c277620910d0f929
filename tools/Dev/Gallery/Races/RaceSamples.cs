namespace Zorbel.Dev;

/// <summary>What the races' pages share.</summary>
internal static class RaceSamples
{
    /// <summary>The home screen with the strip's entrance over, showing the races' widgets where the strip puts them.</summary>
    public static async Task OpenHome()
    {
        // The pass's tour dims the whole screen around its ticket, and it is no pop-up that could be closed.
        Managers.Pass.SetTutorialShown();
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        await Scenes.Load(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        await Wait.Seconds(2);
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo.Vumo_Panel.ShowingCount > 0
        );
    }
}
