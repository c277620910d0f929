namespace Zorbel.Dev;

internal static class ToastPages
{
    [GalleryPage("Kit/Toasts")]
    private static IEnumerable<Page> Pages() =>
        [
            new(
                "English",
                stage =>
                    Toasts(
                        stage,
                        "Your lives are full!",
                        "The connection was lost. Please check your network and try again in a moment."
                    )
            ),
            new(
                "Arabic",
                stage =>
                    Toasts(
                        stage,
                        "أرواحك ممتلئة!",
                        "انقطع الاتصال. يرجى التحقق من الشبكة ثم المحاولة مرة أخرى بعد قليل."
                    )
            )
            {
                Language = "ar",
                Notch = true,
            },
        ];

    private static async Task Toasts(Stage stage, string brief, string lengthy)
    {
        (await Vumo_Toast.ShowNoKey(stage.Canvas, brief)).SetLocalPosition(new(0, 400, 0));
        (await Vumo_Toast.ShowNoKey(stage.Canvas, lengthy)).SetLocalPosition(new(0, 200, 0));
        await Toast.Show(stage.Canvas, "KelpoCommon", "ErrorPanel-Content");

        var counter = stage.Show(
            Kit.Plate("Counter", 240, 64, Ui.Picture("Icon", Icons.Coin, 84).AtX(-110), Kit.Body("Count", "1,250"))
                .AtY(-250)
        );
        await AddNumberToast.Show(counter, "+250", new(178, -30), duration: 1, distance: 42);
        stage.ShotAfter = 0.5f;
    }
}
