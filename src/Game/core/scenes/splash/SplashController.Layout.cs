public sealed partial class SplashController : Component
{
    [Template(Quillmoor.SceneHelper.SPLASH_SCENE_NAME)]
    private static Node Layout(SplashController self) =>
        new(
            "Splash",
            new Node("Managers").With<Managers>(),
            new Node("MainThreadDispatcher").With<MainThreadDispatcher>(),
            new Node("BgmController").With<BgmController>(),
            Ui.Canvas("Canvas", null, 0)
        );
}
