/*
 * Shows the compound widgets, such as the table, pager, parallax list, bars and mirrored layouts,
 * with made-up content. Most pages build a tree, put it on the stage and then set the widgets
 * moving through the references that Into or Require gave them. Ranking feeds the table and also
 * builds the rows of the parallax list. Each page has an Arabic twin, which is why some texts are
 * given in both languages.
 */
using Kelpo.UI;
using Vumo;

namespace Zorbel.Dev;

[ArabicTwins]
internal static class WidgetPages
{
    private static readonly string[] Pictures = [Icons.Rocket, Icons.Magnet, Icons.Pinwheel, Icons.Glove, Icons.Clock];

    [GalleryPage("Widgets/Table")]
    internal static void Table(Stage stage)
    {
        stage.Show(
            Kit.Dialog(
                Sample.Text("Table", "جدول"),
                1000,
                Kit.Inset("TipsBg", 110, 830, Kit.Table("Table").Stretch(14).Into(out TableView table))
            )
        );
        // The source has to be set before the reload, which asks it for the rows, and the scroll
        // needs those rows in place.
        table.DataSource = new Ranking();
        table.ReloadData();
        table.ScrollToCell(0, 120, duration: 0.5f);
    }

    [GalleryPage("Widgets/Pager")]
    internal static void Pager(Stage stage)
    {
        var pages = Pictures.Select(picture =>
            Ui.Group("Page", Kit.Card("Card", Hue.Cream, 600, 800, Ui.Picture("Picture", picture, 380)))
        );
        stage.Show(Kit.Pager("Pager", [.. pages])).Require<PageView>().ScrollToPage(1, duration: 2);
    }

    [GalleryPage("Widgets/Parallax")]
    internal static void Parallax(Stage stage)
    {
        // The five pictures run diagonally down the backdrop: x goes from -340 to 340 in steps of
        // 170, y from 700 to -660, and the speed from 60 to 180, so no two drift alike.
        var backdrop = Ui.Picture("Backdrop", Hue.Blue.Picture("card"), 750, 1900)
            .Pivot(0.5f, 1)
            .Top()
            .Holding(
                Pictures.Select(
                    (picture, i) =>
                        Ui.Picture("Drifting", picture, 150)
                            .At(i * 170 - 340, 700 - i * 340)
                            .With<HorizontalLoopingScroll>(loop => loop.Speed = 60 + 30 * i)
                )
            );
        // Fourteen rows of 124 with gaps of 160 come to 3816, which leaves the list plenty to
        // scroll.
        var list = Ui.Scroll("List", Ui.Column("Content", 160, [.. Enumerable.Range(1, 14).Select(Ranking.Row)]));
        stage.Show(
            Ui.Layer(
                "Page",
                backdrop,
                list.With<ParallaxScrollView>(parallax => parallax.ScrollableElements = [backdrop])
            )
        );
        // Starts the list halfway, so that the shot does not show it at rest at one end.
        list.Require<ScrollView>().NormalizedPosition = 0.5f;
    }

    [GalleryPage("Widgets/Small")]
    internal static async Task Small(Stage stage)
    {
        stage.Show(
            Kit.Dialog(
                Sample.Text("Widgets", "أدوات"),
                940,
                Kit.Inset(
                    "TipsBg",
                    110,
                    600,
                    Ui.Column(
                        "Widgets",
                        28,
                        Kit.Stepper("Stepper").Into(out Steppers stepper),
                        Kit.Bar("Count", Hue.Green, 500, style: ProgressBar.TextStyle.Number)
                            .Into(out ProgressBar count),
                        Kit.Bar("Percent", Hue.Gold, 500, 60, style: ProgressBar.TextStyle.Percent)
                            .Into(out ProgressBar percent),
                        Kit.Bar("Begun", Hue.Red, 500, share: 0.04f),
                        Kit.SlidingBox("Input", "").Into(out SlidingInput input)
                    )
                ),
                Kit.Button("Play", Hue.Green, new Loc("Button-Play")).Bottom(60).Into(out Node play)
            )
        );

        // The label lies inside the input field, so it is handed to the mirror by reference.
        input.Node.Add<RectHorizontalMirror>().MirrorNodeList = [input.InputField.Label.Node];
        stepper.SetNumber(25);
        count.SetPercent(0, 20);
        // The tasks are dropped on purpose: both bars fill at the same time while the method goes
        // on. The count climbs from 0 to 12 of 20.
        _ = count.IncreaseTo(12, duration: 0.6f);
        _ = percent.IncreaseTo(1f, duration: 0.6f);
        input.InputField.Value = Sample.Text(
            "First row\nSecond row\nThird row\nThe last three stay in view",
            "السطر الأول\nالسطر الثاني\nالسطر الثالث\nتبقى آخر ثلاثة أسطر ظاهرة"
        );
        (await Finger.Show(play)).ShowFinger(new(100, 0));
        // Leaves the 0.6 second fills time to end before the shot.
        stage.ShotAfter = 1.6f;
    }

    [GalleryPage("Widgets/SafeArea", Notch = true)]
    internal static Node SafeAndMirrored()
    {
        // The arrow and the row are kept in variables because the same nodes go into the tree and
        // into the mirror's lists. The arrow is listed to be moved, and its icon to be turned as
        // well.
        var arrow = Kit.IconButton("Next", Hue.Green, Icons.Arrow).Right(30);
        var row = Ui.Row("Tools", 12, [.. Pictures.Take(3).Select(picture => Ui.Picture("Tool", picture, 110))])
            .Left(30);
        return Ui.Layer("SafeArea", Ui.Picture("Sheet", Hue.Cream.Picture("card")).Stretch(), row, arrow)
            .With<SafeArea>()
            .With<RectHorizontalMirror>(mirror =>
                (mirror.MirrorNodeList, mirror.RotateNodeList) = ([row, arrow], [arrow["Content/Icon"]])
            );
    }

    private sealed class Ranking : ITableViewDataSource
    {
        /// <summary>
        /// The names "Card", "Rank" and "Level" are part of the paths that GetTableViewCell looks
        /// up, so rename them in both places. The remainder keeps the picture index in range: rank
        /// 5 gives 0, the rocket.
        /// </summary>
        public static Node Row(int rank) =>
            Ui.Group(
                    "Row",
                    Kit.Card(
                            "Card",
                            Hue.Cream,
                            540,
                            116,
                            Kit.Badge("Rank", Hue.Blue, $"{rank}", 56, width: 90).Left(24),
                            Kit.Body("Level", new Loc("Game-Level").With(900 - rank)).Sized(280, 60).AtY(4),
                            Ui.Picture("Picture", Pictures[rank % Pictures.Length], 80).Right(24)
                        )
                        .Mirrored()
                )
                .Sized(540, 124);

        public int GetNumOfSections(TableView tableView) => 1;

        /// <summary>
        /// With 500 rows the level shown, 899 - row, goes down to 400 and stays positive.
        /// </summary>
        public int GetNumOfCellsInSection(TableView tableView, int section) => 500;

        /// <summary>
        /// Must equal the height that Row gives its group.
        /// </summary>
        public float GetHeightOfCell(TableView tableView, int section, int row) => 124;

        public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
        {
            // Rows count from 0 and ranks from 1, hence row + 1. A new cell is built only when
            // there is none to reuse.
            var cell =
                tableView.DequeueCell("") ?? tableView.ScrollRect.Content.AddChild(Row(row + 1)).Add<TableViewCell>();
            // Written for new and reused cells alike, since a reused one still carries another
            // row's rank and level. Row 0 reads rank 1 and level 899, the same as Row(1) gives.
            cell.Node.Require<Text>("Card/Rank/Text").Value = $"{row + 1}";
            cell.Node["Card/Level"].SetLocalizedString("Game-Level", [899 - row]);
            return cell;
        }
    }
}
