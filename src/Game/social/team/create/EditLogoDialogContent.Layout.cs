/*
 * Lays the picker out as a scrolling grid that starts empty; OnStart adds a TeamLogoCell for each
 * built-in crest to the _grid kept here. The grid's cell width of 132 equals TeamLogoCell's
 * CellSize, so change both together.
 */
namespace Vumo.Team;

public sealed partial class EditLogoDialogContent
{
    [Template(PATH)]
    internal static Node Layout(EditLogoDialogContent self) =>
        Kit.Dialog(
            new Loc(StringTables.Vumo, "Team-CrestTitle"),
            1060,
            Kit.Sheet(
                height: 900,
                Ui.Picture("Bg", "Kit/well.png")
                    .Stretch(14)
                    .Holding(
                        Ui.Scroll(
                                "ScrollView",
                                Ui.Grid("Content", 4, new Vector2(132, 136), new Vector2(4, 6)).Into(out self._grid)
                            )
                            .Stretch(8)
                    )
            )
        );
}
