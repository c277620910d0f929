namespace Zorbel.Dev;

/// <summary>What the races' pages share.</summary>
internal static class RaceSamples
{
    /// <summary>The home screen with the strip's entrance over, showing the races' widgets where the strip puts them.</summary>
    public static async Task OpenHome()
    {
        ShownTheOtherEvents();
        await Stage.LoadHome();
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

    /// <summary>A race's rules, shot once they have come in.</summary>
    public static Task Rules(Stage stage, Func<Node, Task> show)
    {
        stage.ShotAfter = 2;
        return show(stage.Canvas);
    }

    /// <summary>The screen that stands while a race looks for opponents, shot once its seats have filled.</summary>
    public static async Task Searching(Stage stage, string path)
    {
        stage.ShotAfter = 1.6f;
        await AddressableUtils.AsyncLoadAsSceneObject(path, stage.Canvas);
    }

    /// <summary>A bare dialog content for a race's start banner to stand on, as the race's invitation is.</summary>
    public static Vumo.DialogContent BannerHost(Stage stage) => stage.Show(Ui.Group("Host")).Add<Vumo.DialogContent>();
}
