namespace Quillmoor;

/// <summary>Changes scenes behind the loading overlay, which the new scene dismisses once it has built itself.</summary>
public static partial class SceneHelper
{
    public const string SPLASH_SCENE_NAME = "SplashScene";
    public const string HOME_SCENE_NAME = "HomeScene";
    public const string GAME_SCENE_NAME = "GameScene";

    public static bool IsSplashScene() => Scenes.Name == SPLASH_SCENE_NAME;

    public static bool IsHomeScene() => Scenes.Name == HOME_SCENE_NAME;

    public static bool IsGameScene() => Scenes.Name == GAME_SCENE_NAME;

    /// <summary>The canvas that dialogs, toasts and overlays go under; null when the scene has none.</summary>
    public static Node? GetCurrentUiCanvas() =>
        Scenes.Name switch
        {
            GAME_SCENE_NAME => Scenes.Find("UICanvas"),
            HOME_SCENE_NAME or SPLASH_SCENE_NAME => Scenes.Find("Canvas"),
            _ => null,
        };
}
