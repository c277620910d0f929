using Vumo;

namespace Zorbel.Dev;

internal static class PassPages
{
    private const string Home = Quillmoor.SceneHelper.HOME_SCENE_NAME;
    private const long ThisMonth = 1772323200;
    private const long LastMonth = 1770717600;

    [GalleryPage("Pass/Widget/Locked", Level = 30)]
    internal static Task Locked() => OpenHome();

    [GalleryPage("Pass/Widget/Running", Level = 40)]
    internal static Task Running()
    {
        Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
        return OpenHome();
    }

    [GalleryPage("Pass/Widget/StageReached", Level = 40)]
    internal static Task StageReached(Stage stage)
    {
        Season(total: 60, pending: 5);
        stage.ShotAfter = 3;
        return OpenHome();
    }

    [GalleryPage("Pass/Widget/BundleGrowing", Level = 40)]
    internal static Task BundleGrowing(Stage stage)
    {
        Season(total: 700, pending: 5, claimed: "[0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24]");
        stage.ShotAfter = 3;
        return OpenHome();
    }

    /// <summary>The month has ended while the home screen stood open: the countdown has run out.</summary>
    [GalleryPage("Pass/Widget/Finished", Level = 40)]
    internal static async Task Finished()
    {
        Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
        await OpenHome();
        var untilMonthEnd = Managers.Pass.GetLeftSeconds() + 1;
        (World.Current.Options.Clock as SteppedClock)!.Advance(TimeSpan.FromSeconds(untilMonthEnd));
    }

    [GalleryPage("Pass/SeasonCard", Level = 40, Scene = Home)]
    internal static Task SeasonCard(Stage stage) => PassOpenDialogContent.ShowWithDialog(stage.Canvas);

    /// <summary>The card without the frame's dimming, as a screen of its own may hold it.</summary>
    [GalleryPage("Pass/SeasonCardAlone", Level = 40)]
    internal static Task SeasonCardAlone(Stage stage) => PassOpenDialogContent.Show(stage.Canvas);

    [GalleryPage("Pass/FarewellCard", Level = 40, Scene = Home)]
    internal static Task FarewellCard(Stage stage) => PassEndDialogContent.ShowWithDialog(stage.Canvas, LastMonth);

    [GalleryPage("Pass/Chest", Level = 40)]
    internal static IEnumerable<Page> Chest() =>
        from moment in new[] { ("Leaping", 0.3f), ("Open", 4f) }
        select new Page(
            moment.Item1,
            async stage =>
            {
                Season(total: 814, vip: true);
                await OpenHome();
                var widget = Scenes.FindAll<HomeEventPass>()[0].Node;
                await PassFinalBundleRewardDialog.Show(Utils.GetCurrentUiCanvas()!, widget.Position);
                stage.ShotAfter = moment.Item2;
            }
        )
        {
            Level = 40,
        };

    /// <summary>Puts a season on this device as a state file would have it, and lets the pass read it.</summary>
    /// <param name="more">Further fields of the state, each with its leading comma.</param>
    internal static void Season(
        int total,
        int pending = 0,
        bool vip = false,
        string claimed = "[]",
        long start = ThisMonth,
        string more = "",
        bool toured = true
    )
    {
        var vipText = vip ? "true" : "false";
        File.WriteAllText(
            DataFiles.PathOf(BasePassManager.STATE_PATH),
            $$"""{"StartTime":{{start}},"TotalPoints":{{total}},"IsVip":{{vipText}},"VipUploaded":true,"ClaimedFreeStages":{{claimed}}{{more}}}"""
        );
        Prefs.SetInt(UserDataKeys.PASS_TUTORIAL, toured ? 1 : 0);
        Prefs.SetInt(UserDataKeys.PASS_LAST_COLLECT, pending);
        Managers.Pass.Startup();
    }

    /// <summary>
    /// The home screen of a player who has named themselves, been asked to a team already and been shown round the
    /// events that open before the pass, so that no other event's pointer dims the ticket.
    /// </summary>
    private static async Task OpenHome()
    {
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "Mira");
        Prefs.SetInt(UserDataKeys.IsFirstShowTeamJoin, 0);
        Managers.FlowerRush.FirstFlowerRush = false;
        Managers.KeyHunter.ShouldShowTutorial = false;
        Managers.KeyHunter.StartEvent();
        await Scenes.Load(Home);
        await Wait.Seconds(2);
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo_Panel.ShowingCount > 0
        );
    }
}
