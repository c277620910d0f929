/*
 * Lays out the Join tab as a search bar 100 high with the list's inset 16 below it, and fills the
 * fields that the tab's logic uses. The table, the loading picture and the no-result group share
 * the inset, and RefreshTeams decides which of them is active.
 */
namespace Vumo.Team;

public sealed partial class TeamListContent
{
    /// <summary>
    /// The clear button lies inside the field: in a bar 660 wide the field runs from -310 to 110
    /// and the button from 34 to 98.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(TeamListContent self) =>
        Ui.Layer(
            "TeamListContent",
            Ui.Group(
                    "SearchNode",
                    Ui.Picture("InputField", "Kit/field.png", 420, 92)
                        .AsKitInput(
                            new Loc(StringTables.Vumo, "Team-SearchPlaceholder"),
                            Kit.StyleOn(Hue.Cream, 36),
                            24
                        )
                        .Left(20)
                        .Into(out self._inputField),
                    Kit.RoundButton("ClearButton", Hue.Red, Icons.Close, 64).At(66, 0).Into(out self._clearBtn),
                    Kit.IconButton("SearchButton", Hue.Green, "Team/Sprites/glyph_search.png", 92)
                        .Right(20)
                        .Into(out self._searchBtn)
                )
                .Sized(660, 100)
                .Top(0),
            Kit.Inset(
                    "ListBg",
                    top: 116,
                    height: 0,
                    Kit.Table("TableView").Stretch(8, 10, 8, 10).Into(out self._tableView),
                    SplashArt.ListLoading(40).Into(out self._loading),
                    Ui.Group(
                            "NoResult",
                            Ui.Picture("Icon", Icons.Oops, 150).AtY(70),
                            Kit.Body("Text", new Loc(StringTables.Vumo, "Team-NoResult"), 34).Sized(520, 110).AtY(-60)
                        )
                        .Sized(540, 320)
                        .Into(out self._noResult)
                )
                .Wide(660)
                .StretchY(116, 0)
        );
}
