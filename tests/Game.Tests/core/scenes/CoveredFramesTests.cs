public sealed class CoveredFramesTests
{
    [Fact]
    public void The_heap_goes_back_once_under_the_loading_screen_and_not_as_the_level_first_shows()
    {
        using var game = TestGame.AtHome(level: 24);
        Quillmoor.SceneHelper.LoadGameScene().Forget();
        game.Until(() => GameLoading.Current is not null);
        var overlay = GameLoading.Current!.Node.Require<CanvasGroup>();

        var (fadingIn, covered, firstShown) = Photographer.WithRenderer(renderer =>
        {
            renderer.Draw(Screen.Width, Screen.Height);
            var before = renderer.HeapsGivenBack;
            for (var frame = 0; overlay.Alpha < 1 && frame < 120; frame++, game.Frames(1))
                renderer.Draw(Screen.Width, Screen.Height);
            var fadingIn = renderer.HeapsGivenBack - before;
            // The level's scene starts under the screen, which fades once its goods are made.
            for (var frame = 0; overlay.Alpha >= 1 && frame < 240; frame++, game.Frames(1))
                renderer.Draw(Screen.Width, Screen.Height);
            var covered = renderer.HeapsGivenBack - before - fadingIn;
            renderer.Draw(Screen.Width, Screen.Height);
            return (fadingIn, covered, renderer.HeapsGivenBack - before - fadingIn - covered);
        });

        Assert.True(Quillmoor.SceneHelper.IsGameScene(), "The loading screen faded before the level started.");
        Assert.Equal((0, 1, 0), (fadingIn, covered, firstShown));
    }
}
