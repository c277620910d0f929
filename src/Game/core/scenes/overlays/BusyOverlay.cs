/// <summary>
/// The look that the two waiting overlays share: the level's loading screen in a little window, its three goods
/// hopping in their tray, over the dimmed screen.
/// </summary>
internal static class BusyOverlay
{
    private const float Width = 500;
    private const float Height = 380;

    /// <summary>Of the loading screen's pieces, in the window.</summary>
    private const float Scale = 0.62f;

    // The dimming reaches far past the parent, which may be no more than a dialog's content.
    public static Node Build(string name) =>
        Ui.Layer(
                name,
                Ui.Fill("Mask", Color.Rgb(0x0A1230, 0.6f)).Stretch(-2000),
                Kit.Frame("Card", Hue.Blue, Width, Height)
                    .Holding(
                        Ui.Layer(
                                "Window",
                                SplashArt.Sky("Sky"),
                                Cloud(-150, 128, 130),
                                Cloud(160, 100, 110),
                                SplashArt.Meadow().Scaled(Scale).Bottom(-156),
                                SplashArt.MatchingThree("duck").Scaled(Scale).AtY(44),
                                SplashArt.LoadingLabel(44).At(-12, -104).With<LoadingDots>()
                            )
                            .Stretch(20)
                            .Clipped(Icons.Rounded)
                    )
            )
            .InRealTime()
            .With<Panel>(panel =>
            {
                panel.DefaultEnterAnimTypes = [EnterAnimType.FadeIn];
                panel.DefaultExitAnimTypes = [ExitAnimType.FadeOut];
            });

    private static Node Cloud(float x, float y, float width) =>
        Ui.Picture("Cloud", "Home/Scenery/cloud.png", width).At(x, y);

    // A purchase or a video may be awaited while game time stands still.
    private static Node InRealTime(this Node overlay)
    {
        foreach (var rig in overlay.GetAllInChildren<ClipPlayer>())
            rig.InRealTime = true;
        return overlay;
    }
}
