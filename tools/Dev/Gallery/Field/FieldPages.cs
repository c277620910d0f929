/*
 * Sets up the 3D field without a level around it, to show a falling pile, outlined goods and touch
 * gestures. Field comes first, since it empties the canvas and adds the main camera; Place then
 * spawns goods under the scene root and returns them for further setup. Gestures feeds made-up
 * touches through InputFeed.
 */
namespace Zorbel.Dev;

/// <summary>The 3D side on its own: the pile, the outlines and the gestures.</summary>
internal static class FieldPages
{
    private const int PileSize = 300;

    [GalleryPage("Field/Pile of 300", Level = 24)]
    internal static void Pile(Stage stage)
    {
        Field(stage);
        Scenes.Root.AddChild(InvisibleWallController.Layout(stage.Canvas.Require<Canvas>()));
        // Cycles through the first thirty kinds, giving ten of each, so the catalog must hold at
        // least thirty. Turning off IsKinematic lets physics drop them from their random heights,
        // and the shot waits five seconds for the pile to form.
        for (var i = 0; i < PileSize; i++)
            Place(
                GoodsCatalog.All[i % 30].Id,
                new(Rng.Range(-3.5f, 3.5f), Rng.Range(1f, 8f), Rng.Range(-3f, 4f))
            ).IsKinematic = false;
        stage.ShotAfter = 5;
    }

    [GalleryPage("Field/Outlines")]
    internal static void Outlines(Stage stage)
    {
        var camera = Field(stage);
        var traced = Scenes.Root.AddChild(GameScene.FieldCamera("Traced", 0, LevelLayers.Board).Hidden());
        camera.Node.Add(new DrawOutlineCamera { Camera = traced.Require<Camera>(), OutlineColor = Hue.Gold.Top });
        foreach (var (i, kind) in GoodsCatalog.All.Take(12).Index())
        {
            // Four columns by three rows, using integer division: i = 5 is column 1, row 1, at x
            // -0.95 and z 0.
            var goods = Place(kind.Id, new(i % 4 * 1.9f - 2.85f, 0.7f, 2.5f - i / 4 * 2.5f));
            // The first row stays plain, the second is highlighted, and the third moves to the
            // layer given to the traced camera.
            goods.SetHighlight(i / 4 == 1);
            if (i / 4 == 2)
                goods.Node.Layer = LevelLayers.Board;
        }
    }

    [GalleryPage("Field/Gestures")]
    internal static async Task Gestures(Stage stage)
    {
        Field(stage);
        Place("donut", new(0, 2, 3)).Node.With<RotateGesture>();
        Place("banana", new(0, 2, 0)).Node.With<TwoFingerRotateGesture>();
        Place("apple", new(0, 2, -3)).Node.With<ZoomGesture>(zoom => zoom.ZoomSpeed = 0.004f);

        // One finger is dragged; then a second one circles it and moves away.
        var first = Screen.Size / 2;
        InputFeed.Press(first);
        await Tween.Value(0, 1, 0.6f, t => InputFeed.Move(first + new Vector2(0, 250 * t)));
        // Moves the anchor to where the first finger stopped, so the second finger is placed
        // relative to it.
        first.Y += 250;
        InputFeed.Press(first + new Vector2(80, 0), finger: 1);
        // The path starts at the pressed point, 80 to the right, and spirals out: halfway it is
        // 190 away at 0.75 radians, and it ends 300 away at 1.5 radians, almost straight along y.
        await Tween.Value(
            0,
            1,
            1,
            t =>
                InputFeed.Move(
                    first + float.Lerp(80, 300, t) * new Vector2(MathF.Cos(t * 1.5f), MathF.Sin(t * 1.5f)),
                    finger: 1
                )
        );
        // Ends both touches, which are still down at this point.
        InputFeed.Cancel();
    }

    internal static Camera Field(Stage stage)
    {
        stage.Canvas.DestroyChildren();
        var cameras = new Node("Cameras", GameScene.FieldCamera("MainCamera", depth: 10).Into(out Camera camera));
        (camera.IsMain, camera.HasShadows, camera.LayerMask) = (true, true, ~0);
        camera.ClearColor = Color.Rgb(0x34489A);
        Scenes.Root.AddChild(cameras);
        return camera;
    }

    internal static Goods Place(string id, Vector3 position)
    {
        var goods = Assets.Spawn(Goods.TemplatePath(id), Scenes.Root).Require<Goods>();
        goods.Node.Position = position;
        goods.Node.Euler = goods.PickedUpRotate;
        goods.SetOutlineMaterial();
        return goods;
    }
}
