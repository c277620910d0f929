/*
 * Shows several toasts in one shot: a short and a long plain text, one from the string table, and
 * a number rising over a coin counter.
 */
namespace Zorbel.Dev;

[ArabicTwins]
internal static class ToastPages
{
    [GalleryPage("Kit/Toasts")]
    internal static async Task Toasts(Stage stage)
    {
        var brief = Sample.Text("Your lives are full!", "أرواحك ممتلئة!");
        var lengthy = Sample.Text(
            "The connection was lost. Please check your network and try again in a moment.",
            "انقطع الاتصال. يرجى التحقق من الشبكة ثم المحاولة مرة أخرى بعد قليل."
        );
        (await Vumo_Toast.ShowNoKey(stage.Canvas, brief)).SetLocalPosition(new(0, 400, 0));
        (await Vumo_Toast.ShowNoKey(stage.Canvas, lengthy)).SetLocalPosition(new(0, 200, 0));
        // Left where it appears by itself; the two above are moved to 400 and 200 to keep the
        // texts apart.
        await Toast.Show(stage.Canvas, StringTables.Kelpo, ErrorPanel.DEFAULT_KEY);

        var counter = stage.Show(
            Kit.Plate("Counter", 240, 64, Ui.Picture("Icon", Icons.Coin, 84).AtX(-110), Kit.Body("Count", "1,250"))
                .AtY(-250)
        );
        await AddNumberToast.Show(counter, "+250", new(178, -30), duration: 1, distance: 42);
        stage.ShotAfter = 0.5f;
    }
}
