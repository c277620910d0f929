namespace Zorbel.Dev;

/// <summary>What the races' pages share.</summary>
internal static class RaceSamples
{
    /// <summary>The home screen with the strip's entrance over, showing the races' widgets where the strip puts them.</summary>
    public static async Task OpenHome()
    {
        // A player this far has been shown round the pass, the flower rush and the key hunter, and hunts keys: their
        // first-time pointers dim the whole screen, and none of them is a pop-up to close.
        Managers.Pass.SetTutorialShown();
        Managers.FlowerRush.FirstFlowerRush = false;
        Managers.KeyHunter.ShouldShowTutorial = false;
        Managers.KeyHunter.StartEvent();
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        await Scenes.Load(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        await Wait.Seconds(2);
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo.Vumo_Panel.ShowingCount > 0
        );
    }
}
