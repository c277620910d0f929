public sealed partial class PassEndDialogContent
{
    [Template(PATH)]
    private static Node Layout(PassEndDialogContent self) =>
        Card(self, new Loc(PassSeason.TABLE, "PassEnd-Title"), "Pass/farewell.png", sheetHeight: 500);
}
