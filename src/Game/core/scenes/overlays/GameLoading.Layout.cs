public sealed partial class GameLoading
{
    /// <summary>
    /// Above canvases of a lower order, such as the splash's at 0.
    /// </summary>
    private const int SortingOrder = 1000;

    [Template(PATH)]
    internal static Node Layout(GameLoading self)
    {
        var label = SplashArt.LoadingLabel(52).At(-14, -420).Into(out self._loadingText);
        // The name must match the dots node that SplashArt.LoadingLabel builds.
        self._dots = label.Require<Text>("Text1");
        // The label sits beside the background, not inside it, which is why SetCustomLoading hides
        // the two separately.
        return Ui.Canvas(
                "GameLoading",
                camera: null,
                SortingOrder,
                SplashArt
                    .Sky("Bg")
                    .Holding(SplashArt.Meadow(), SplashArt.Logo(), SplashArt.MatchingThree("duck").AtY(-70))
                    .Into(out self._bgImg),
                label
            )
            .With<BackKey>()
            .Faded(1)
            .Into(out self._canvasGroup);
    }
}
