public sealed class CoveredFramesTests
{
    [Fact]
    public void Frames_under_the_loading_screen_are_covered_and_give_the_heap_back_once_not_as_the_level_first_shows()
    {
        using var game = TestGame.AtHome(level: 24);
        Quillmoor.SceneHelper.LoadGameScene().Forget();
        game.Until(() => GameLoading.Current is not null);
        var overlay = GameLoading.Current!.Node.Require<CanvasGroup>();

        var (fadingIn, covered, firstShown) = Photographer.WithRenderer(renderer =>
        {
            renderer.Draw(Screen.Width, Screen.Height);
            // The heaps given back and the frames known as covered, drawn while a condition holds, or once.
            (long Given, int Covered, int Drawn) Draw(Func<bool> holds, int most)
            {
                var (given, covered, drawn) = (renderer.HeapsGivenBack, 0, 0);
                for (; drawn < most && holds(); drawn++, game.Frames(1))
                {
                    renderer.Draw(Screen.Width, Screen.Height);
                    covered += renderer.IsCovered ? 1 : 0;
                }
                return (renderer.HeapsGivenBack - given, covered, drawn);
            }

            var fadingIn = Draw(() => overlay.Alpha < 1, 120);
            // The level's scene starts under the screen, which fades once its goods are made.
            var covered = Draw(() => overlay.Alpha >= 1, 240);
            return (fadingIn, covered, Draw(() => true, 1));
        });

        Assert.True(Quillmoor.SceneHelper.IsGameScene(), "The loading screen faded before the level started.");
        Assert.Equal((0, 1, 0), (fadingIn.Given, covered.Given, firstShown.Given));
        // What the loading screen alone shows is known as covered, the level that starts under it unseen.
        Assert.Equal((0, covered.Drawn, 0), (fadingIn.Covered, covered.Covered, firstShown.Covered));
    }

    [Fact]
    public void The_loading_screens_large_pictures_go_in_the_first_frame_after_it_has_faded_not_seconds_later()
    {
        using var game = TestGame.AtHome(level: 24);
        Quillmoor.SceneHelper.LoadGameScene().Forget();
        game.Until(() => GameLoading.Current is not null);

        var (whileShown, afterwards) = Photographer.WithRenderer(renderer =>
        {
            var held = 0L;
            for (var frame = 0; frame < 600 && GameLoading.Current is not null; frame++, game.Frames(1))
            {
                renderer.Draw(Screen.Width, Screen.Height);
                held = Renderer.PictureBytesHeld;
            }
            renderer.Draw(Screen.Width, Screen.Height);
            return (held, Renderer.PictureBytesHeld);
        });

        Assert.True(Quillmoor.SceneHelper.IsGameScene(), "The loading screen did not fade.");
        // Its sky, a picture of the whole screen, is no longer held beside the level's, in a frame that comes well
        // within the four seconds that a large picture is otherwise kept after its last use.
        Assert.True(
            whileShown - afterwards >= Screen.Width * Screen.Height * 4L,
            $"{whileShown} bytes held while it showed, {afterwards} after"
        );
    }

    [Fact]
    public void The_home_loads_under_the_win_unseen_with_the_heap_given_back_before_it_shows()
    {
        using var game = TestGame.Playing(4, new RunOptions().WithSettings("remote.win_continue_display=0"));
        game.Win();

        var (covered, given) = Photographer.WithRenderer(renderer =>
        {
            renderer.Draw(Screen.Width, Screen.Height);
            var (covered, given) = (0, renderer.HeapsGivenBack);
            for (var frame = 0; frame < 1200 && !Quillmoor.SceneHelper.IsHomeScene(); frame++, game.Frames(1))
            {
                renderer.Draw(Screen.Width, Screen.Height);
                covered += renderer.IsCovered ? 1 : 0;
            }
            return (covered, renderer.HeapsGivenBack - given);
        });

        Assert.True(Quillmoor.SceneHelper.IsHomeScene(), "The win did not lead home.");
        // The win's backdrop hides the level whole while the home is made under it, and what the level's frames held
        // goes back there, once, rather than beside the home's new pictures.
        Assert.True(covered > 0, "No frame under the win was known as covered.");
        Assert.Equal(1, given);
    }
}
