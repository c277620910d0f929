/// <summary>
/// Supplies the reason page that the fail dialog shows for any loss but one by time: a broom
/// sweeping goods off a tray. The layout hands SweptTray over uncalled, because the base class
/// calls it once for each of its three parts. Which part shows depends on the level's count of
/// space revives.
/// </summary>
public sealed class ClearBarContainer : ReasonContainer
{
    protected override int ReviveCount(GameData level) => level.ReviveSpaceCount;

    [Template(LossPages.CLEAR_BAR_CONTAINER)]
    internal static Node Layout(ClearBarContainer _) =>
        Layout(
            nameof(ClearBarContainer),
            SweptTray,
            new Loc("Fail-ClearBarDesc"),
            new Loc("Fail-ClearBarGiftDesc"),
            Icons.Clock
        );

    /// <summary>
    /// The goods hop one after another, apple at 0.5, donut at 0.55 and duck at 0.6, just as the
    /// broom swings back from 16 to -12.
    /// </summary>
    private static Node SweptTray() =>
        Ui.Rig(
                "Picture",
                [
                    new Clip("sweep", 1.6f)
                        .Turn("Broom", (0, 0), (0.5f, 16), (0.8f, -12, Ease.OutCubic), (1.6f, 0))
                        .MoveY("duck", (0.6f, 0), (0.9f, 18, Ease.OutQuad), (1.6f, 0))
                        .MoveY("donut", (0.55f, 0), (0.85f, 22, Ease.OutQuad), (1.6f, 0))
                        .MoveY("apple", (0.5f, 0), (0.8f, 18, Ease.OutQuad), (1.6f, 0)),
                ],
                Ui.Picture("Tray", "Fail/Sprite/img_tray.png").AtY(-88),
                SplashArt.Good("duck", 112).At(-116, 78).Rotated(14),
                SplashArt.Good("donut", 96).At(-102, -14).Rotated(-20),
                SplashArt.Good("apple", 88).At(-24, 40).Rotated(18),
                Ui.Picture("Broom", "Fail/Sprite/img_broom.png").At(128, 104).Rotated(-20),
                Effects.Twinkle("Twinkle", 300, 200)
            )
            .Playing("sweep");
}
