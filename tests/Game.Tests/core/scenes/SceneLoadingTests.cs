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
    public void A_level_starts_under_its_loading_screen_which_hides_it_whole_until_the_goods_are_ready_and_its_time_is_up()
    {
        using var game = TestGame.AtHome(level: 24);
        Quillmoor.SceneHelper.LoadGameScene().Forget();
        game.Until(Quillmoor.SceneHelper.IsGameScene);
        var started = Time.RealNow;
        var overlay = GameLoading.Current!.Node.Require<CanvasGroup>();

        var (drawnUnder, drawnFading, goodsAtFade, hiddenAtFade) = Photographer.WithRenderer(renderer =>
        {
            // The renderer's first draws of a pile, unseen, are made in the loading screen's first frames.
            for (var frame = 0; frame < 30; frame++, game.Frames(1))
                renderer.Draw(Screen.Width, Screen.Height);
            var drawn = renderer.MeshesDrawn;
            var (made, hidden) = (0, 0);
            for (var frame = 0; overlay.Alpha >= 1 && frame < 120; frame++, game.Frames(1))
            {
                renderer.Draw(Screen.Width, Screen.Height);
                var goods = game.Level.GoodsList;
                (made, hidden) = (goods.Count, goods.Count(one => one.Node.LocalScale.X < 0.1f));
            }
            var under = renderer.MeshesDrawn - drawn;
            renderer.Draw(Screen.Width, Screen.Height);
            return (under, renderer.MeshesDrawn - drawn - under, made, hidden);
        });

        var least = Quillmoor.SceneHelper.MIN_LOADING_TIME;
        Assert.InRange(Time.RealNow - started, least - 0.1, least + 0.1);
        Assert.Equal(0, drawnUnder);
        Assert.True(drawnFading > 0, "Nothing was drawn of the level as its loading screen faded.");
        game.Until(() => game.Level.IsGameStart);
        Assert.Equal(game.Level.GoodsList.Count, goodsAtFade);
        Assert.Equal(goodsAtFade, hiddenAtFade);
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
