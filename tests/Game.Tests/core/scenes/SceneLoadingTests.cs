public sealed class SceneLoadingTests
{
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(0, 600, 0)]
    public void Starting_a_level_takes_a_life_unless_lives_are_infinite(int lives, int infiniteSeconds, int livesLeft)
    {
        using var game = TestGame.AtHome(level: 5, lives);
        Managers.Heart.AddInfinite(infiniteSeconds);

        game.Await(
            Quillmoor.SceneHelper.StartGameWithBoosterContent(game.Canvas.AddChild(Kit.Shell()), isReplay: false)
        );
        game.Until(Quillmoor.SceneHelper.IsGameScene);

        Assert.Equal(livesLeft, Managers.Heart.GetHeartCount());
    }

    [Fact]
    public void A_level_starts_a_second_after_its_load_began_under_a_loading_screen_that_hides_it_whole_until_its_goods_are_made()
    {
        using var game = TestGame.AtHome(level: 24);
        Quillmoor.SceneHelper.LoadGameScene().Forget();
        game.Until(() => Scenes.Name == Quillmoor.SceneHelper.HOME_SCENE_NAME && GameLoading.Current is not null);
        var called = Time.RealNow;
        var overlay = GameLoading.Current!.Node.Require<CanvasGroup>();

        var (started, drawnUnder, drawnFading, madeFading) = Photographer.WithRenderer(renderer =>
        {
            // The renderer's first draws of a pile, unseen, are made in the loading screen's first frames.
            for (var frame = 0; !Quillmoor.SceneHelper.IsGameScene(); frame++, game.Frames(1))
                renderer.Draw(Screen.Width, Screen.Height);
            var started = Time.RealNow;
            var drawn = renderer.MeshesDrawn;
            for (var frame = 0; overlay.Alpha >= 1 && frame < 120; frame++, game.Frames(1))
                renderer.Draw(Screen.Width, Screen.Height);
            var under = renderer.MeshesDrawn - drawn;
            var made = (renderer.PictureTargetsMade, renderer.ModelsMade, Renderer.PicturePixelsTakenIn);
            renderer.Draw(Screen.Width, Screen.Height);
            var madeFading = (
                Targets: renderer.PictureTargetsMade - made.PictureTargetsMade,
                Models: renderer.ModelsMade - made.ModelsMade,
                PicturePixels: Renderer.PicturePixelsTakenIn - made.PicturePixelsTakenIn
            );
            return (started, under, renderer.MeshesDrawn - drawn - under, madeFading);
        });
        var goodsAtFade = game.Level.GoodsList.Count;

        // The overlay's cover of 0.3 s, then the least loading time from the start of the load.
        Assert.InRange(started - called, 0.3 + Quillmoor.SceneHelper.MIN_LOADING_TIME, 1.5);
        Assert.Equal(0, drawnUnder);
        Assert.True(drawnFading > 0, "Nothing was drawn of the level as its loading screen faded.");
        // The pile's picture is given its target, and every goods' model its copies in the driver, the level's
        // collectible's too, under the loading screen, not in the frame in which they first show.
        Assert.Equal((0L, 0L), (madeFading.Targets, madeFading.Models));
        // So do the pictures made ahead, the floor of a whole screen among them: the first frame puts into textures
        // only what it makes itself, its texts and the cards' pictures, far less than a screenful.
        Assert.InRange(madeFading.PicturePixels, 1, Screen.Width * Screen.Height / 4);
        game.Until(() => game.Level.IsGameStart);
        Assert.Equal(game.Level.GoodsList.Count, goodsAtFade);
    }

    [Theory]
    [InlineData("the booster dialog's Play")]
    [InlineData("the first level's win")]
    [InlineData("the jump dialog's OK")]
    [InlineData("a new player's splash")]
    public void The_loading_screen_into_a_level_shows_with_its_pictures_made_ahead_of_its_first_frame(string way)
    {
        var (game, step) = JustShortOf(way);
        using var _ = game;
        game.Until(() => GameLoading.Current is null).Wait(1);

        var madeInFirstFrame = Photographer.WithRenderer(renderer =>
        {
            // Every frame is drawn in real time, the way into the level among them, as the window draws them.
            var made = 0L;
            game.RunFrame = () =>
            {
                game.World.Step();
                Thread.Sleep(16);
                if (GameLoading.Current is null)
                    made = Renderer.PicturePixelsMadeInFrames;
                renderer.Draw(Screen.Width, Screen.Height);
            };
            step();
            game.Until(() => GameLoading.Current is not null);
            game.RunFrame = null;
            return Renderer.PicturePixelsMadeInFrames - made;
        });

        Assert.NotNull(GameLoading.Current);
        Assert.Equal(0, madeInFirstFrame);
    }

    /// <summary>A game one step short of a way into a level, and that step.</summary>
    private static (TestGame Game, Action Step) JustShortOf(string way)
    {
        switch (way)
        {
            case "the booster dialog's Play":
            {
                var game = TestGame.AtHome(level: 24);
                game.Tap("Play").Find<BoosterDialogContent>();
                return (game, () => game.Tap("Play"));
            }
            case "the first level's win":
            {
                var game = TestGame.AtLevel(1);
                game.Until(() => game.Level.IsPlaying);
                return (game, () => game.Await(game.Level.Win()));
            }
            case "the jump dialog's OK":
            {
                var game = TestGame.AtHome(level: 24);
                game.Await(JumpPuzzleDialogContent.ShowWithDialog(game.Canvas, 30));
                return (game, () => game.Tap("OK"));
            }
            default:
                return (TestGame.AtSplash(), () => { });
        }
    }

    [Fact]
    public void Declining_more_lives_away_from_home_closes_the_dialog_and_goes_home()
    {
        using var game = TestGame.WithManagers(level: 5);
        Managers.Heart.HeartCount = 0;
        var dialog = game.Canvas.AddChild(Kit.Shell());

        Quillmoor.SceneHelper.StartGameWithBoosterContent(dialog, isReplay: true).Forget();
        game.Find<MoreHeartDialogContent>();
        game.Wait(1).Back().Until(Quillmoor.SceneHelper.IsHomeScene);

        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_preloaded_home_is_used_once()
    {
        using var game = TestGame.WithManagers(level: 5);
        Quillmoor.SceneHelper.PreloadHomeScene();

        game.Await(Quillmoor.SceneHelper.LoadHomeScene());
        var first = game.Canvas;
        game.Await(Quillmoor.SceneHelper.LoadHomeScene());

        Assert.NotSame(first, game.Canvas);
    }

    [Theory]
    [InlineData("SplashScene", true)]
    [InlineData("NoSuchScene", false)]
    public void The_plain_loader_tells_whether_the_scene_came(string scene, bool expected)
    {
        using var game = TestGame.WithManagers().ExpectError("NoSuchScene");
        bool? result = null;

        SceneHelper.LoadScene(scene, loaded => result = loaded);
        game.Frames(5);

        Assert.Equal(expected, result);
    }
}
