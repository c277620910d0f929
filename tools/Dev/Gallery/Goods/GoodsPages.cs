namespace Zorbel.Dev;

internal static class GoodsPages
{
    private static readonly Color Floor = Color.Rgb(0x2B3C85);

    /// <summary>From below, from the top, from the bottom end and from the side.</summary>
    private static readonly Vector3[] Tumbles = [new(20, 40, 160), new(-70, 30, 40), new(80, 0, 10), new(10, 100, 75)];

    /// <summary>Goods of each kind in a theme's pile: more than a level holds of one kind, so every side turns up.</summary>
    private const int PileCopies = 6;

    [GalleryPage("Goods/All")]
    internal static Node All() =>
        Sheet(
            columns: 8,
            new Vector2(90, 98),
            GoodsCatalog.All.Select(kind => Ui.Picture(kind.Id, GoodsIcons.KeyOf(kind.Id)))
        );

    [GalleryPage("Goods")]
    internal static IEnumerable<Page> Themes() =>
        GoodsCatalog
            .All.Concat(GoodsCatalog.Bonus)
            .GroupBy(kind => kind.Theme)
            .SelectMany(theme =>
                new[]
                {
                    new Page(
                        $"{theme.Key}",
                        stage => stage.Show(Sheet(columns: 2, new Vector2(366, 216), theme.Select(Study)))
                    ),
                    new Page(
                        $"{theme.Key} sides",
                        stage => stage.Show(Sheet(columns: 1, new Vector2(740, 122), theme.Select(Sides)))
                    ),
                    new Page($"{theme.Key} pile", stage => Pile(stage, [.. theme])) { Level = 24 },
                }.Where(page => theme.Key != GoodsTheme.Bonus || !page.Name.EndsWith(" pile", StringComparison.Ordinal))
            );

    [GalleryPage("Levels/Jump")]
    internal static Task Jump(Stage stage) => JumpPuzzleDialogContent.ShowWithDialog(stage.Canvas, 1250);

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

    /// <summary>A kind seen straight on from each of its six sides, as a player may meet it on top of the pile.</summary>
    private static Node Sides(GoodsKind kind) =>
        Ui.Group(
            kind.Id,
            [
                Kit.Title("Id", kind.Id, 17).Sized(156, 30).At(-290, 0),
                .. GoodsSides.Poses.Select((pose, i) => Portrait(kind, pose, 94).At(-160 + i * 96, 0)),
            ]
        );

    /// <summary>The theme's goods dropped every way up at the size they have in a level.</summary>
    private static void Pile(Stage stage, GoodsKind[] kinds)
    {
        FieldPages.Field(stage);
        Scenes.Root.AddChild(InvisibleWallController.Layout(stage.Canvas.Require<Canvas>()));
        for (var i = 0; i < kinds.Length * PileCopies; i++)
        {
            var goods = FieldPages.Place(
                kinds[i % kinds.Length].Id,
                new(Rng.Range(-3.5f, 3.5f), Rng.Range(1f, 5f), Rng.Range(-3f, 4f))
            );
            goods.Node.Euler = new(Rng.Range(0, 360f), Rng.Range(0, 360f), Rng.Range(0, 360f));
            goods.IsKinematic = false;
        }
        stage.ShotAfter = 5;
    }

    private static Node Portrait(GoodsKind kind, Vector3 pose, int size) =>
        Ui.Group("Portrait")
            .Sized(size, size)
            .With<Image>(image => image.Sprite = MeshPortrait.Of(() => kind.Mesh, Maths.Euler(pose), size, size));
}
