/*
 * Builds the dialog's tree and fills the fields that OnStart and Init rely on. The claim button
 * and the next-time plate share the bottom of the dialog; the plate starts hidden, and Init
 * decides which of them is seen.
 */
namespace Vumo;

public sealed partial class DailyRewardsDialog
{
    private const float Height = 1180;

    [Template(PATH)]
    internal static Node Layout(DailyRewardsDialog self)
    {
        // Spreading the calendar into the list is what fills the cells, as its iterator runs only
        // when enumerated. The strip's top is 112 + 660 + 14 = 786, so it follows the calendar's
        // height.
        var content = Kit.Dialog(
                new Loc(StringTables.Daily, "DailyCheckIn-Title"),
                Height,
                Hue.Teal,
                [
                    .. DailyCalendar.Layout(112, self._cells),
                    DailyRewardsProgress.Layout().Top(112 + DailyCalendar.Height + 14).Into(out self._progress),
                    Kit.Button("ClaimBtn", Hue.Green, new Loc(StringTables.Daily, "DailyCheckIn-Claim"))
                        .Bottom(34)
                        .Main()
                        .Into(out self._claimButton),
                    Kit.DarkPlate(
                            "NextTimeTip",
                            560,
                            100,
                            Kit.Title("Tip", new Loc(StringTables.Daily, "DailyCheckIn-NextTime"), 28)
                                .Sized(520, 40)
                                .AtY(20),
                            Kit.Title("Time", "", 34).Sized(400, 44).AtY(-22).Into(out self._time)
                        )
                        .Bottom(44)
                        .Hidden()
                        .Into(out self._nextTimeTip),
                ]
            )
            .Named("DailyDialogContent")
            .Into(out self._content);
        content.Require<Button>("Ribbon/CloseButton").Node.With<BackKey>();
        // Kit.Dialog makes this button itself, so it is found by path.
        self._closeButton = content.Require<Button>("Ribbon/CloseButton");
        return Kit.Shell(content).RunBy(self);
    }
}
