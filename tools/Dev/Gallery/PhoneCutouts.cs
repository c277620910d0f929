namespace Zorbel.Dev;

/// <summary>Draws the notch and the gesture bar, so that a picture shows what they would hide.</summary>
internal static class PhoneCutouts
{
    private const int AboveEverything = 10_000;

    public static void Show()
    {
        var notch = ScreenHelper.GetNotchHeight();
        if (notch == 0)
            return;

        Scenes.Persist(
            Ui.Canvas(
                "Cutouts",
                camera: null,
                AboveEverything,
                Ui.Picture("Notch", Icons.Rounded, 340, 2 * notch).Tinted(Color.Black).Top(-notch).NoTouch(),
                Ui.Picture("Bar", Icons.Rounded, 260, 10)
                    .Tinted(Color.White)
                    .Bottom(Screen.SafeArea.Bottom / 3)
                    .NoTouch()
            )
        );
    }
}
