/// <summary>
/// Plays levels on screens of several shapes and checks that the pile stays where the player can
/// see and reach it. Positions come from the physics or from GameBuilder and are compared with the
/// walls' floor in world units, or sent through the main camera and compared with the screen. The
/// remaining tests cover the return of strays, the bounciness of the goods, and the two-finger
/// gestures.
/// </summary>
public sealed class FieldTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(400, true)]
    [InlineData(3000, false)]
    public void A_tossed_pile_comes_to_rest_on_screen_above_the_tray(int number, bool notch)
    {
        using var game = TestGame.Playing(number, new RunOptions { Notch = notch });
        var level = game.Level;
        for (var toss = 0; toss < 3; toss++)
        {
            // Thrown up three times with a random sideways push, and so soon after one another
            // that the goods are still moving at the next toss.
            level.GoodsList.ForEach(goods => goods.AddForce(new(Rng.Range(-8f, 8f), 14, Rng.Range(-3f, 3f))));
            game.Wait(0.2);
        }
        // Positions are judged once every body sleeps; a goods still in flight could be off the
        // field for a moment.
        game.Until(() => level.GoodsList.TrueForAll(goods => goods.Node.Require<Body>().IsAsleep), seconds: 15);

        var field = new Rect(0, level.GameBoard.Node.Position.Y + 64, Screen.Width, Screen.SafeArea.Height - 500);
        Assert.All(
            level.GoodsList,
            goods => Assert.True(field.Contains(GameScene.MainCamera.WorldToScreen(goods.Node.Position).XY()))
        );
        // Zero shows that the walls alone held the pile, with no goods put back by the catcher.
        Assert.Equal(0, level.Node.Require<StrayGoodsCatcher>().CaughtCount);
    }

    [Theory]
    [InlineData(1000, false, false)]
    [InlineData(1624, true, false)]
    [InlineData(1334, true, true)]
    public void Spawning_walls_tray_and_tools_fit_together_on_any_screen(int height, bool notch, bool banner)
    {
        using var game = TestGame.Playing(
            options: new RunOptions { ScreenHeight = height, Notch = notch }.WithSettings($"ads.banner={banner}")
        );
        var (level, probe) = (game.Level, new Node("Probe"));
        var floor = level.GameRoot.Require<InvisibleWallController>("Walls").Floor;
        var spawned = new List<Vector3>();
        // Enough random places for the outermost ones to come near all four walls.
        for (var i = 0; i < 200; i++)
        {
            level.GameBuilder.SetPositionRandomly(probe);
            spawned.Add(probe.Position);
        }

        // Floor is a rectangle on the ground, so its bottom and top are z values. Comparing the
        // extremes checks both that goods start inside the walls and that they use the whole
        // field.
        Assert.Equal(floor.Bottom, spawned.Min(at => at.Z), 0.5f);
        Assert.Equal(floor.Top, spawned.Max(at => at.Z), 0.5f);
        Assert.Equal(floor.Left, spawned.Min(at => at.X), 0.5f);
        Assert.Equal(floor.Right, spawned.Max(at => at.X), 0.5f);
        // The field shrinks with the layout, so every screen holds the same pile between its walls.
        Assert.Equal(8.1f, floor.Width, 0.1f);
        var trayOverTools = level.GameBoard.Node.Position.Y - ToolsController.Current!.Node.Position.Y;
        // Dividing by the canvas scale gives layout units, which makes one range fit all the
        // screens.
        Assert.InRange(trayOverTools / UiUtils.ExpandCanvasScale, 140, 160);
    }

    [Theory]
    [InlineData(1334)]
    [InlineData(1624)]
    public void On_a_notched_screen_a_full_pile_is_drawn_clear_of_the_sides_the_notch_and_the_gesture_bar(int height)
    {
        using var game = TestGame.Playing(400, new RunOptions { ScreenHeight = height, Notch = true });
        game.Wait(6);

        // Every corner of every mesh is projected, since a goods whose centre is on screen can
        // still stick out at the edge.
        var drawn = game
            .Level.GoodsList.SelectMany(goods =>
                goods
                    .Node.Require<MeshRenderer>()
                    .Mesh!.Positions.Select(point =>
                        GameScene.MainCamera.WorldToScreen(Vector3.Transform(point, goods.Node.WorldMatrix)).XY()
                    )
            )
            .ToArray();
        // Leaves 16 pixels free at either side; y grows upwards here, so the lowest point is held
        // against the safe area's bottom.
        Assert.InRange(drawn.Min(point => point.X), 16, Screen.Width);
        Assert.InRange(drawn.Max(point => point.X), 0, Screen.Width - 16);
        Assert.InRange(drawn.Min(point => point.Y), Screen.SafeArea.Bottom, Screen.Height);
        Assert.InRange(drawn.Max(point => point.Y), 0, Screen.SafeArea.Top);
    }

    [Fact]
    public void A_goods_that_gets_out_is_put_back()
    {
        using var game = TestGame.Playing();
        var stray = game.Level.GoodsList[0].Node;

        stray.Position = new Vector3(100, 2, 0);
        game.Wait(3);

        // The floor is about 8.1 wide, so between -4 and 4 means back between the walls.
        Assert.InRange(stray.Position.X, -4, 4);
        Assert.InRange(stray.Position.Y, 0, 5);
    }

    [Fact]
    public void The_first_levels_bouncy_material_is_not_left_on_the_next()
    {
        using var game = TestGame.Playing(1);
        Assert.Equal(0.3f, Bounciness());

        // Index 1 is the second level; the scene must be opened again for its goods to be made.
        Managers.UserData.CurrentPuzzleIndex = 1;
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        Assert.True(Bounciness() < 0.3f);

        // Reads game.Level at each call, so the second check looks at the new level's goods.
        float Bounciness() => game.Level.GoodsList[0].Node.Require<Collider>().Material.Bounciness;
    }

    [Fact]
    public void Two_fingers_twist_with_their_turn_and_zoom_within_the_limits()
    {
        using var game = TestGame.WithManagers();
        Scenes.Root.AddChild(GameScene.FieldCamera("Camera", 0).Into(out Camera camera));
        var node = Scenes.Root.AddChild(
            new Node("Model")
                .With<TwoFingerRotateGesture>(twist => twist.Camera = camera)
                .With<ZoomGesture>(zoom => zoom.Camera = camera)
        );

        InputFeed.Press(new Vector2(300, 600));
        InputFeed.Press(new Vector2(400, 600), finger: 1);
        // The gestures need frames with both fingers down to take their starting angle and
        // distance.
        game.Frames(2);
        InputFeed.Move(new Vector2(300, 800), finger: 1);
        game.Frames(2);

        // A quarter turn anticlockwise takes the screen's right to its top.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitX, node.Rotation).Z, 0.001f);
        // The fingers were 100 apart and are now 200 apart, which doubles the scale.
        Assert.Equal(new Vector3(2), node.LocalScale);
    }
}
