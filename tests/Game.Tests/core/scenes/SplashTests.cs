public sealed class SplashTests
{
    [Theory]
    [InlineData(1, "GameScene", 3.3)]
    [InlineData(2, "HomeScene", 2.3)]
    public void The_splash_stays_two_seconds_and_leads_on_behind_the_overlay(int level, string scene, double earliest)
    {
        using var game = TestGame.AtSplash(level).Wait(1.8);
        Assert.Null(GameLoading.Current);

        game.Until(() => Scenes.Name == scene);
        Assert.InRange(Time.RealNow, earliest, earliest + 0.3);
        Assert.NotNull(GameLoading.Current);

        game.Until(() => GameLoading.Current is null);
        game.Until(() => BgmController.Current!.Node.Require<SoundSource>().IsPlaying);
    }

    [Fact]
    public void A_failed_preload_is_logged_and_the_game_starts()
    {
        using var game = TestGame.WithManagers(level: 5).ExpectError("No/such/picture");

        game.Canvas.Add<SplashWithAMissingPicture>();
        game.Until(Quillmoor.SceneHelper.IsHomeScene, seconds: 3);

        Assert.Contains(game.Log.Lines, line => line.Contains("No/such/picture"));
    }

    [Fact]
    public void The_terms_and_privacy_buttons_open_their_pages()
    {
        using var game = TestGame.AtSplash();

        game.Tap("Terms of Use").Tap("Privacy Policy");

        Assert.Equal(
            ["/useragreement.html", "/privacy.html"],
            game.Shell.OpenedLinks.Select(link => link.AbsolutePath)
        );
    }

    private sealed class SplashWithAMissingPicture : SplashController
    {
        public override Task PreloadResources() => Assets.Load<Sprite>("No/such/picture").Task;
    }
}
