namespace Zorbel.Dev;

internal static class ToastPages
{
    [GalleryPage("Kit/Toasts")]
    private static IEnumerable<Page> Pages() =>
        [new("English", Toasts), new("Arabic", Toasts) { Language = "ar", Notch = true }];

    private static async Task Toasts(Stage stage)
    {
        (await Vumo_Toast.ShowNoKey(stage.Canvas, "Your lives are full!")).SetLocalPosition(new(0, 400, 0));
        (
            await Vumo_Toast.ShowNoKey(
                stage.Canvas,
                "The connection was lost. Please check your network and try again in a moment."
            )
        ).SetLocalPosition(new(0, 200, 0));
        await Toast.Show(stage.Canvas, "KelpoCommon", "ErrorPanel-Content");

        var counter = stage.Show(
            Kit.Plate("Counter", 240, 64, Ui.Picture("Icon", Icons.Coin, 84).AtX(-110), Kit.Body("Count", "1,250"))
                .AtY(-250)
        );
        await AddNumberToast.Show(counter, "+250", new(178, -30), duration: 1, distance: 42);
        stage.ShotAfter = 0.5f;
    }
}
