/// <summary>The framework's plain scene loader, without an overlay. The game itself uses <see cref="Quillmoor.SceneHelper"/>.</summary>
public sealed class SceneHelper : Component
{
    private static SceneHelper? _instance;

    /// <summary>
    /// Kept after the load, because the reload methods ask for the same name again.
    /// </summary>
    private string loadingSceneName = "";
    private Task<PreparedScene>? loadingSceneHandle;

    public static SceneHelper Instance => _instance ??= Scenes.Persist(new Node("SceneHelper")).Add<SceneHelper>();

    /// <summary>Set by a transition animation when it has covered the screen.</summary>
    public bool IsTransitionOver { get; set; }

    /// <param name="callback">Told whether the scene could be loaded.</param>
    public static void LoadScene(string name, Action<bool>? callback = null)
    {
        // The handle must be stored first, since the activation reads it.
        LoadSceneWaittingForActive(name);
        AllowSceneActivation(callback);
    }

    /// <summary>
    /// Starts preparing at once but shows nothing yet. A second call before the activation replaces
    /// the name and handle, so the newer scene is the one activated.
    /// </summary>
    public static void LoadSceneWaittingForActive(string name) =>
        (Instance.loadingSceneName, Instance.loadingSceneHandle) = (name, Scenes.Prepare(name));

    /// <summary>
    /// With no scene requested before it, the callback is told false.
    /// </summary>
    public static void AllowSceneActivation(Action<bool>? callback = null) => Instance.Activate(callback).Forget();

    public static void ReloadScene() => LoadScene(Instance.loadingSceneName);

    public static void LoadSceneWithAnim(string name, Action<bool>? callback = null)
    {
        LoadSceneWaittingForActive(name);
        // Cleared before the wait starts, or a true left by the previous transition would end it
        // at once and swap scenes in plain view.
        Instance.IsTransitionOver = false;
        Instance.StartRoutine(async token =>
        {
            // The scene is prepared while the animation plays, so the swap comes when both are
            // done.
            await Wait.Until(() => Instance.IsTransitionOver, token);
            await Instance.Activate(callback);
        });
    }

    public static void ReloadSceneWithAnim() => LoadSceneWithAnim(Instance.loadingSceneName);

    private async Task Activate(Action<bool>? callback)
    {
        // Comes before the wait for the load, so tweens stop even if the load then fails.
        Tween.KillAll();
        var scene = await LoadedScene();
        if (scene is not null)
            await scene.Activate();
        // Runs after the activation, so on true the new scene is already active.
        callback?.Invoke(scene is not null);
    }

    /// <summary>
    /// Turns a failed load into a logged error and null, the same answer as for no request, so that
    /// the callback still hears of it.
    /// </summary>
    private async Task<PreparedScene?> LoadedScene()
    {
        try
        {
            return loadingSceneHandle is null ? null : await loadingSceneHandle;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
