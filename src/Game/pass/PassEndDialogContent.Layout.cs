public sealed partial class PassEndDialogContent
{
    /// <summary>
    /// Adds nothing below the sentence, so a 500 sheet is enough.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassEndDialogContent self) =>
        Card(self, new Loc(PassSeason.TABLE, "PassEnd-Title"), "Pass/farewell.png", sheetHeight: 500);
}
