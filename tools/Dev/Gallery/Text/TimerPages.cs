/*
 * Shows countdown timers at fixed times and a title caught in the middle of its reveal. Both pages
 * show their nodes first, then drive the components found in them.
 */
namespace Zorbel.Dev;

[ArabicTwins]
internal static class TimerPages
{
    [GalleryPage("Text/Timers")]
    internal static void Timers(Stage stage)
    {
        // In order: 12 days 23 hours 1 minute; 23:59:30, just short of a day; 12:34; 9 seconds;
        // and zero.
        long[] durations = [12 * 86400 + 23 * 3600 + 60, 23 * 3600 + 59 * 60 + 30, 754, 9, 0];
        var sheet = stage.Show(Ui.Fill("Sheet", Hue.Blue.Bottom).Holding(Ui.Column("Rows", spacing: 60)));
        foreach (var seconds in durations)
        {
            var row = sheet["Rows"]
                .AddChild(
                    Ui.Row("Row", spacing: 32, Kit.Timer(), Kit.Timer(dark: true), Kit.Timer(width: 200, height: 50))
                );
            row.GetAllInChildren<CountdownHelper>().ForEach(countdown => countdown.CountdownFixTime(seconds));
        }
    }

    [GalleryPage("Text/Reveal")]
    internal static void Reveal(Stage stage)
    {
        var text = stage
            .Show(Kit.Title("Title", Sample.Text("Well done!", "أحسنت!"), 96, Hue.Gold).Wide(700))
            .Require<Text>();
        // The animation is not awaited, so the method goes on to set the shot time while the
        // letters still move.
        GameUiUtils
            .PlayTextEnlargeAnim(text, text.Lifetime, beginOffset: -10, bigOffset: 30, speedFrame: 5, speed: 4)
            .Forget();
        stage.ShotAfter = 0.7f;
    }
}
