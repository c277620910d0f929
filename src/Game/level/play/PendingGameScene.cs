// PENDING: owner replaces this
public class PendingGameScene : Component
{
    protected override void OnStart()
    {
        // Music is asked for before the loading screen goes, and is skipped when there is no
        // current BgmController.
        BgmController.Current?.PlayGameBgm();
        GameLoading.Dismiss();
    }

    [Template("GameScene")]
    private static Node Layout(PendingGameScene self) =>
        new("Game", Ui.Canvas("UICanvas", null, 0, SplashArt.Sky("Bg")));
}
