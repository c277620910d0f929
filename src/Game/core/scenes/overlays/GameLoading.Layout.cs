public sealed partial class GameLoading
{
    private const int SortingOrder = 1000;

    [Template(PATH)]
    private static Node Layout(GameLoading self)
    {
        var style = new TextStyle { Size = 52 }.Outlined(Hue.Blue.Outline);
        return Ui.Canvas(
                "GameLoading",
                camera: null,
                SortingOrder,
                SplashArt
                    .Sky("Bg")
                    .Holding(SplashArt.Meadow(), SplashArt.Logo(), SplashArt.MatchingThree("duck").AtY(-70))
                    .Into(out self._bgImg),
                Kit.Label("Text", new Loc("Loading-Text"), style)
                    .At(-14, -420)
                    .Holding(Ui.Label("Text1", "", style).Anchor(1, 0.5f).Pivot(0, 0.5f).At(0, 0).Into(out self._dots))
                    .With<RectHorizontalMirror>(mirror => mirror.MirrorNodeList = [mirror.Node, self._dots.Node])
                    .Into(out self._loadingText)
            )
            .With<BackKey>()
            .Faded(1)
            .Into(out self._canvasGroup);
    }
}
