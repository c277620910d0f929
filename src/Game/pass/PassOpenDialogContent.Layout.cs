public sealed partial class PassOpenDialogContent
{
    /// <summary>
    /// The sheet is 80 taller than the farewell card's, which leaves room at its foot for the timer
    /// that Show starts.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassOpenDialogContent self) =>
        Card(
            self,
            new Loc(PassSeason.TABLE, "PassOpen-Title"),
            "Pass/season.png",
            sheetHeight: 580,
            Kit.Timer(width: 260).Bottom(24).Into(out self._timer)
        );
}
