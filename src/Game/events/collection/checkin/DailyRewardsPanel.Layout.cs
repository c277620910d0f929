/*
 * Builds the check-in as a panel: a 680 by 1130 card with the same calendar and box strip as the
 * dialog, but no next-time plate. Its out arguments fill the panel's fields, the cells among them
 * as the calendar is spread into the list.
 */
namespace Vumo;

public sealed partial class DailyRewardsPanel
{
    /// <summary>
    /// The strip's top is 108 + 660 + 14 = 782, taken from the calendar's height.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(DailyRewardsPanel self) =>
        Kit.Panel(
                Kit.Card(
                    "Bg",
                    Hue.Teal,
                    680,
                    1130,
                    [
                        Kit.Title("Title", new Loc(StringTables.Daily, "DailyCheckIn-Title"), 54)
                            .Sized(520, 80)
                            .Top(18),
                        Kit.CloseButton().At(300, 520).With<BackKey>().Into(out self._closeButton),
                        .. DailyCalendar.Layout(108, self._cells),
                        DailyRewardsProgress.Layout().Top(108 + DailyCalendar.Height + 14).Into(out self._progress),
                        Kit.Button("ClaimBtn", Hue.Green, new Loc(StringTables.Daily, "DailyCheckIn-Claim"))
                            .Bottom(30)
                            .Main()
                            .Into(out self._claimButton),
                    ]
                )
            )
            .RunBy(self);
}
