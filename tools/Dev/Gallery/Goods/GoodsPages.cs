namespace Zorbel.Dev;

internal static class GoodsPages
{
    private static readonly Color Floor = Color.Rgb(0x2B3C85);

    /// <summary>From below, from the top, from the bottom end and from the side.</summary>
    private static readonly Vector3[] Tumbles = [new(20, 40, 160), new(-70, 30, 40), new(80, 0, 10), new(10, 100, 75)];

    [GalleryPage("Goods/All")]
    private static Node All() =>
        Sheet(
            columns: 8,
            new Vector2(90, 98),
            GoodsCatalog.All.Select(kind => Ui.Picture(kind.Id, GoodsIcons.KeyOf(kind.Id)))
        );

    [GalleryPage("Goods")]
    private static IEnumerable<Page> Themes() =>
        GoodsCatalog
            .All.Concat(GoodsCatalog.Bonus)
            .GroupBy(kind => kind.Theme)
            .Select(theme => new Page(
                $"{theme.Key}",
                stage => stage.Show(Sheet(columns: 2, new Vector2(366, 216), theme.Select(Study)))
            ));

    [GalleryPage("Levels/Jump")]
    private static Task Jump(Stage stage) => JumpPuzzleDialogContent.ShowWithDialog(stage.Canvas, 1250);

    private static Node Sheet(int columns, Vector2 cell, IEnumerable<Node> cells) =>
        Ui.Layer("Sheet", Ui.Fill("Floor", Floor).Stretch(), Ui.Grid("Goods", columns, cell, Vector2.Zero, [.. cells]));

    /// <summary>A kind large in its tray pose, beside the ways it may lie in the pile.</summary>
    private static Node Study(GoodsKind kind) =>
        Ui.Group(
            kind.Id,
            [
                Portrait(kind, kind.TrayPose, 170).At(-88, 14),
                .. Tumbles.Select((tumble, i) => Portrait(kind, tumble, 82).At(46 + i % 2 * 86, 56 - i / 2 * 86)),
                Kit.Title("Id", kind.Id, 24).Sized(340, 32).At(0, -88),
            ]
        );

    private static Node Portrait(GoodsKind kind, Vector3 pose, int size) =>
        Ui.Group("Portrait")
            .Sized(size, size)
            .With<Image>(image => image.Sprite = MeshPortrait.Of(() => kind.Mesh, Maths.Euler(pose), size, size));
}
