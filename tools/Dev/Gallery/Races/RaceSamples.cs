namespace Zorbel.Dev;

/// <summary>What the races' pages share.</summary>
internal static class RaceSamples
{
    /// <summary>The home screen with the strip's entrance over, showing the races' widgets where the strip puts them.</summary>
    public static async Task OpenHome()
    {
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        ShownTheOtherEvents();
        await Scenes.Load(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        await Wait.Seconds(2);
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo.Vumo_Panel.ShowingCount > 0
        );
    }

    /// <summary>
    /// A player this far has named themselves, been asked to a team already, been shown round the pass, the flower rush
    /// and the key hunter, and hunts keys: their first-time pointers dim the whole screen, and none of them is a pop-up
    /// to close.
    /// </summary>
    public static void ShownTheOtherEvents()
    {
        Managers.Pass.SetTutorialShown();
        Managers.FlowerRush.FirstFlowerRush = false;
        Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "Mira");
        Prefs.SetInt(UserDataKeys.IsFirstShowTeamJoin, 0);
        Managers.KeyHunter.ShouldShowTutorial = false;
        Managers.KeyHunter.StartEvent();
    }
}
