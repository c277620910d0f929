using ShopUI;

/// <summary>Shows the splash while the game gets ready, then leads a new player into a level and any other home.</summary>
public partial class SplashController : Component
{
    /// <summary>The shortest time that the splash stays up, in seconds.</summary>
    public const float MIN_LOAD_DURATION = 2;

    private static bool IsNewPlayer => Managers.UserData.CurrentPuzzleIndex == 0;

    public void StartGame() =>
        (IsNewPlayer ? Quillmoor.SceneHelper.LoadGameScene() : Quillmoor.SceneHelper.LoadHomeScene()).Forget();

    public virtual async Task PreloadResources()
    {
        await Assets.Load<Template>(Vumo.Dialog.PATH);
        await FailDialogContent.PreloadResources();
        await HomeLevel.PreloadAssets();
        await HomeRewardDialogContent.PreloadResources();
        await SettingsKit.PreloadResources();
        SettingsDialog.PreloadResources();
        BoosterDialogContent.PreloadResources();
        ShopDialogContent.PreloadResources();
        WinStreak.PreloadResources();
    }

    public void OnClickTermButton() => DeviceUtils.OpenURL(ProjectConstants.TERMS_URL);

    public void OnClickPrivacyButton() => DeviceUtils.OpenURL(ProjectConstants.PRIVACY_URL);

    public void ShowPrivacyDialog() { }

    protected override void OnCreated() => Device.KeepScreenAwake();

    protected override void OnStart() => LoadingGameAsync().Forget();

    /// <summary>Runs a step that the game can do without: when it fails, the player must still get past the splash.</summary>
    private static async Task Attempt(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task LoadingGameAsync()
    {
        var startTime = Time.RealNow;
        await Wait.Until(Managers.IsReady, Lifetime);

        await Attempt(Managers.Push.RequestAndroidNotificationPermission);
        await Attempt(AskForConsent);
        // A new player goes from the splash into a level, under the loading screen, whose pictures are made meanwhile.
        if (IsNewPlayer)
            GameLoading.MakePicturesAhead();
        await Attempt(PreloadResources);

        await Wait.Seconds((float)(startTime + MIN_LOAD_DURATION - Time.RealNow), Lifetime);
        StartGame();
    }

    private async Task AskForConsent()
    {
        if (Managers.Ads.ShowPendingGdprDialog() && Managers.Ads.IsCloseGdpr.HasValue)
            await Wait.Until(() => Managers.Ads.IsCloseGdpr == true, Lifetime);
    }
}
