using Vumo;

namespace Quillmoor;

public static partial class SceneHelper
{
    /// <summary>The least real time from the start of the level's load until it shows.</summary>
    public const float MIN_LOADING_TIME = 1;

    /// <summary>The time that the overlay needs to cover the old scene.</summary>
    private const float CoverDelay = 0.3f;

    private static Task<PreparedScene>? _homeSceneHandle;

    /// <summary>Builds the home scene ahead of the next <see cref="LoadHomeScene"/>.</summary>
    public static Task<PreparedScene> PreloadHomeScene() => _homeSceneHandle = Scenes.Prepare(HOME_SCENE_NAME);

    /// <param name="customLoading">Stays on screen in place of the overlay's own picture, and like it hides the whole
    /// screen.</param>
    public static async Task LoadHomeScene(float delay = CoverDelay, Node? customLoading = null)
    {
        var overlay = await Cover();
        if (customLoading.IsAlive())
            overlay.SetCustomLoading(customLoading);
        await Wait.Seconds(delay);

        var load = _homeSceneHandle ?? Scenes.Prepare(HOME_SCENE_NAME);
        _homeSceneHandle = null;
        await (await load).Activate();
        GiveBackFreePages();
    }

    /// <summary>
    /// Builds the level behind the overlay and starts it once the least loading time is up; meanwhile the renderer takes
    /// in its models and makes its pictures, and its components' async code is compiled, so that it shows without a wait.
    /// </summary>
    public static async Task LoadGameScene()
    {
        await Cover();
        await Wait.Seconds(CoverDelay);

        var startTime = Time.RealNow;
        var scene = await Scenes.Prepare(GAME_SCENE_NAME);
        scene.MakePicturesAhead();
        scene.CompileAhead();
        GameBuilder.LoadModelsAhead().Forget();
        await Wait.Seconds((float)(startTime + MIN_LOADING_TIME - Time.RealNow));
        await scene.Activate();
    }

    /// <summary>Starts the level from the booster dialog, offering more lives first when there is none.</summary>
    public static async Task StartGameWithBoosterContent(Node dialog, bool isReplay)
    {
        if (Managers.Heart.IsHeartEnough() || await OfferLives(dialog, isReplay))
        {
            // Boosters are spent with the life, so that a player who gets no level keeps them.
            Managers.Booster.UseBooster();
            Managers.Heart.UseHeart();
            LoadGameScene().Forget();
            return;
        }

        Vumo_Panel.DestroyPanel(dialog);
        if (!IsHomeScene())
            await LoadHomeScene();
    }

    private static async Task<bool> OfferLives(Node dialog, bool isReplay)
    {
        var source = isReplay ? JumpHeartDialogSourceScene.TryAgainBoosterIn : JumpHeartDialogSourceScene.HomeBoosterIn;
        var offer = await MoreHeartDialogContent.Show(dialog["SafeArea"], source);
        return await offer.GetResult() != DialogContent.RESULT_CLOSE;
    }

    /// <summary>
    /// Has the collector compact its heap and give back its free pages, which a level's play leaves by the megabyte. The
    /// home screen at rest allocates next to nothing, so the collector would otherwise keep them for as long as it shows.
    /// It runs in the turn that starts the home screen, before its first frame, while the loading screen or the win still
    /// covers it; a level's start is not held up so, since its turns are what its fall shows.
    /// </summary>
    private static void GiveBackFreePages() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static Task<GameLoading> Cover()
    {
        BgmController.Current?.Stop();
        return GameLoading.Show();
    }
}
