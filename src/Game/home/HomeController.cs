// PENDING: owner replaces this
public class HomeController : Component
{
    protected override void OnStart()
    {
        BgmController.Current?.PlayHomeBgm();
        GameLoading.Dismiss();
    }

    [Template("HomeScene")]
    private static Node Layout(HomeController self) => new("Home", Ui.Canvas("Canvas", null, 0, SplashArt.Sky("Bg")));

    public static HomeController? Current => null;

    public bool IsAppearAnimationPlaying => false;

    public Vector3 GetPlayButtonPosition() => default;

    public void PlayShakeAnimationToPlayBtn() { }

    public void SetPlayBtnFlashAnim(bool on, float delay) { }
}
