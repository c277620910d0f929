using Quillmoor;
using Vumo;

namespace Zorbel.Dev;

/// <summary>The daily check-in, which the game itself never opens, on the game's own delegate and tables.</summary>
internal static class CheckInPages
{
    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    [GalleryPage("CheckIn/Day1")]
    internal static Task Day1(Stage stage) => Open(stage);

    [GalleryPage("CheckIn/Day3")]
    internal static Task Day3(Stage stage)
    {
        // Three days counted and none claimed: one claim shows all three.
        Enable();
        for (var day = 1; day < 3; day++)
            NextDay();
        return Open(stage);
    }

    [GalleryPage("CheckIn/Day7")]
    internal static Task Day7(Stage stage)
    {
        Store(loginDays: 6, daysClaimed: 6, boxesClaimed: 1, stageStart: 1, interval: 5);
        return Open(stage);
    }

    [GalleryPage("CheckIn/Day26")]
    internal static Task Day26(Stage stage)
    {
        // The last box of the first stage is taken; the new stage has four days a box.
        Store(loginDays: 25, daysClaimed: 4, boxesClaimed: 5, stageStart: 1, interval: 5);
        return Open(stage);
    }

    /// <summary>Days 1 to 5 waiting: one reward dialog shows all five, and the box of day 5 follows.</summary>
    [GalleryPage("CheckIn/Claiming")]
    internal static async Task Claiming(Stage stage)
    {
        Enable();
        for (var day = 1; day < 5; day++)
            NextDay();
        await Open(stage);
        await Wait.Seconds(1);
        Daily.RaiseClaimReward();
        stage.ShotAfter = 1.5f;
    }

    [GalleryPage("CheckIn/Claimed")]
    internal static async Task Claimed(Stage stage)
    {
        Store(loginDays: 5, daysClaimed: 5, boxesClaimed: 1, stageStart: 1, interval: 5, today: true);
        await Open(stage);
    }

    [GalleryPage("CheckIn/Panel")]
    internal static async Task Panel(Stage stage)
    {
        Store(loginDays: 9, daysClaimed: 1, boxesClaimed: 1, stageStart: 1, interval: 5);
        var panel = await DailyRewardsPanel.Show(stage.Canvas);
        panel.Init(Color.Rgb(0x12898C).WithAlpha(0.9f));
    }

    /// <summary>A dialog over a bar that moves the page's clock on by a day and opens it again.</summary>
    [GalleryPage("CheckIn/Clock")]
    internal static async Task Clock(Stage stage)
    {
        await Open(stage);
        stage.Show(
            Kit.Button("NextDay", Hue.Purple, "+1 day", 220, 88)
                .Top(8)
                .Sorted(100)
                .OnClick(() => Reopen(stage).Forget())
        );
    }

    private static async Task Reopen(Stage stage)
    {
        Scenes.FindAll<DailyRewardsDialog>().ForEach(dialog => dialog.Node.Destroy());
        NextDay();
        await DailyRewardsDialog.Show(stage.Canvas);
    }

    private static void Enable()
    {
        Daily.Delegate = new DailyRewardsDelegate();
        Daily.DataProvider = new DailyCheckInDataProvider();
    }

    private static Task Open(Stage stage)
    {
        Enable();
        return DailyRewardsDialog.Show(stage.Canvas);
    }

    private static void NextDay()
    {
        ((SteppedClock)World.Current.Options.Clock).Advance(TimeSpan.FromDays(1));
        Daily.InitData();
    }

    /// <summary>A record as the check-in would have left it after the days given, all claimed up to the last.</summary>
    private static void Store(
        int loginDays,
        int daysClaimed,
        int boxesClaimed,
        int stageStart,
        int interval,
        bool today = false
    )
    {
        var data = new DailyPrefData
        {
            LoginDays = loginDays,
            LastRecordDay = TimeUtils.GetUnixTimestamp() - (today ? 0 : TimeUtils.SECONDS_PER_DAY),
            EachDayClaimState =
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(day => day < daysClaimed ? RewardState.Claimed : RewardState.NotMeetCondition),
            ],
            EachBoxClaimState =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(box => box < boxesClaimed ? RewardState.Claimed : RewardState.NotMeetCondition),
            ],
            Interval = interval,
            BoxStageStartDay = stageStart,
        };
        Enable();
        Prefs.SetString(DailyPrefKeys.DailyCheckInData, JsonUtils.Serialize(data));
        Daily.InitData();
    }
}
