/*
 * Builds the bar's node tree, which the components then read by name: NavigationBar looks up
 * "Cursor" and "Buttons", each NavigationCell its "Icon", "Text" and "Line", and the controller
 * "Bg", so a renamed node needs its lookup changed too. Layout adds the controller, which requires
 * a pager on the same canvas, while Bar can stand without one. The order of the cells gives the
 * page indexes, from Shop at 0 to Rank at 3, and has to match the controller's constants.
 */
using Vumo;
using Vumo.Team;

public sealed partial class NavigationController
{
    private const string Art = "Home/Navigation/";
    /// <summary>
    /// The height without the safe area, which NavigationBar.OnStart adds.
    /// </summary>
    private const float BarHeight = 132;

    public static Node Layout() => Bar(NavigationAnim.WidthChangesDynamically).With<NavigationController>();

    /// <summary>The bar alone, joined to no pager.</summary>
    public static Node Bar(NavigationAnim mode) =>
        Ui.Group(
                "NavigationBar",
                Ui.Picture("Bg", Art + "bar.png")
                    .Stretch(0, -8, 0, 0)
                    .AsRow(0)
                    .Aligned(Alignment.Top)
                    .Padded(new Insets(0, 10, 0, 0))
                    .Holding(Ui.Picture("Gloss", Art + "gloss.png").Growing()),
                Ui.Picture("Cursor", Art + "cursor.png").Wide(Screen.Width / 4f).StretchY(-22, 0).NoTouch(),
                Ui.Layer(
                    "Buttons",
                    Cell("Shop", "shop", new Loc("Home-Shop")),
                    Cell("Home", "home", new Loc("Home-Home")),
                    Cell("Team", "team", new Loc("Home-Team")).Holding(TeamNotify.Layout(44).At(52, 40)),
                    Cell("Rank", "rank", new Loc("Home-Rank"))
                )
            )
            .StretchX()
            .High(BarHeight)
            .Pivot(0.5f, 0)
            .Bottom()
            .With<NavigationBar>(bar => (bar.NavigationAnim, bar.CursorExpand) = (mode, 1.28f));

    /// <summary>
    /// The button belongs on the cell's own node, where NavigationCell.OnClick looks for it. The
    /// positions set here lift the icon by 44 units on selection, from -68 to -24.
    /// </summary>
    private static Node Cell(string name, string picture, Loc label) =>
        Ui.Group(
                name + "Cell",
                Ui.Picture("Line", Art + "line.png").Right(-3).Top(22),
                Ui.Picture("Icon", $"{Art}{picture}.png").Anchor(0.5f, 1),
                Kit.Title("Text", label, 32).Wide(180).Top(82)
            )
            .NoTouch()
            .StretchY()
            .Touchable()
            .With<Button>()
            .With<Vumo_Button>(button => button.UsePressDownEffect = false)
            .With<NavigationCell>(cell =>
            {
                (cell.IconNormalPosition, cell.IconSelectPosition) = (-68, -24);
                cell.NormalTexture = Assets.Get<Sprite>($"{Art}{picture}.png");
                cell.HighlightTexture = Assets.Get<Sprite>($"{Art}{picture}_selected.png");
            });
}
