/*
 * These tests follow the splash from its first frame to the scene it leads to, and compare its
 * baked pictures with freshly drawn ones. The first group runs a game and checks timing, a failed
 * preload, the links and the language. The baking tests pass through AssertBaked, which decodes
 * the stored and the new picture and counts the pixels that differ by more than Distance allows.
 */
using SkiaSharp;
using Zorbel.Desktop;
using Zorbel.Dev;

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
        // Two seconds of splash and 0.3 s for the overlay to cover it make 2.3 s for the home. A
        // level takes a second longer, so the first level may appear between 3.3 and 3.6 s.
        Assert.InRange(Time.RealNow, earliest, earliest + 0.3);
        Assert.NotNull(GameLoading.Current);

        game.Until(() => GameLoading.Current is null);
        game.Until(() => BgmController.Current!.Node.Require<SoundSource>().IsPlaying);
    }

    [Fact]
    public void A_failed_preload_is_logged_and_the_game_starts()
    {
        using var game = TestGame.WithManagers(level: 5).ExpectError("No/such/picture");

        // This splash's preload fails, yet the home must still come within three seconds.
        game.Canvas.Add<SplashWithAMissingPicture>();
        game.Until(Quillmoor.SceneHelper.IsHomeScene, seconds: 3);

        Assert.Contains(game.Log.Lines, line => line.Contains("No/such/picture"));
    }

    [Fact]
    public void The_terms_and_privacy_buttons_open_their_pages()
    {
        using var game = TestGame.AtSplash();

        game.Tap("Terms of Use").Tap("Privacy Policy");

        // Only the paths are compared, in the order of the taps, so the host may change without a
        // change here.
        Assert.Equal(
            ["/useragreement.html", "/privacy.html"],
            game.Shell.OpenedLinks.Select(link => link.AbsolutePath)
        );
    }

    [Theory]
    [InlineData("de", "Nutzungsbedingungen")]
    [InlineData("ja", "利用規約")]
    public void The_language_is_selected_as_the_managers_are_made_before_any_starts(string language, string terms)
    {
        // A window starts the managers only after the splash's first frame, which already speaks the language.
        using var game = TestGame.Bare(new RunOptions { Language = language });

        // No frame runs between adding the manager and the checks, so the language must be set as
        // the component is made, not when it starts.
        Scenes.Root.AddChild(new Node("Localization").With<LocalizationManager>());

        Assert.Equal(language, Strings.Language);
        Assert.Equal(terms, new Loc("Splash-Terms").ToString());
    }

    /// <summary>
    /// No allowance is passed, so a single pixel that differs by more than the tolerance fails the
    /// good.
    /// </summary>
    [Fact]
    public void The_heap_s_baked_pictures_are_those_of_the_models_as_they_are() =>
        Assert.All(
            SplashController.HeapGoods,
            id =>
                AssertBaked(
                    SplashArt.HeapPicture(id),
                    GoodsCatalog.Find(id)!.IconPng(SplashArt.LargePixels),
                    $"{id} differ from its model"
                )
        );

    /// <summary>
    /// Half a percent of the pixels may differ: at 540 by 960, that is 2592 of 518400.
    /// </summary>
    [Fact]
    public void The_launch_picture_is_the_splash_s_first_frame_in_a_window_of_its_very_size()
    {
        Assert.All(
            LaunchPicture.Sizes,
            size =>
                AssertBaked(
                    LaunchPicture.Key(size),
                    BakeCommand.DrawLaunchPicture(size),
                    $"the launch picture at {size} differ from the splash",
                    // A few twinkles over the logo and the heap are caught at another moment by a process that has
                    // drawn before, as the tests' has; a changed model, text or layout moves far more.
                    mostChanged: size.Width * size.Height / 200
                )
        );

        // A wider or a narrower window lays the splash between blurred sides, which no picture holds: it waits.
        using (var shipped = LaunchPicture.Read(new PixelSize(540, 960)))
            Assert.Equal(new PixelSize(540, 960), shipped?.Size);
        // The size must match exactly. 1080 by 1920 has the same proportions as 540 by 960 and
        // still gets no picture, and neither does an unknown size.
        Assert.All(
            new PixelSize?[] { new(700, 960), new(540, 1100), new(1080, 1920), null },
            size => Assert.Null(LaunchPicture.Read(size))
        );
    }

    private static void AssertBaked(string key, byte[] png, string what, int mostChanged = 0)
    {
        using var baked = SKBitmap.Decode(Path.Combine(AssetCatalogue.FindFolder(), key));
        using var drawn = SKBitmap.Decode(png);
        // The sizes are compared first because the pixels are then paired by index, which means
        // the same place only in pictures of equal size.
        Assert.Equal((drawn.Width, drawn.Height), (baked.Width, baked.Height));
        // Another processor may round a shade differently; a changed model or layout moves far more.
        var (shown, kept) = (drawn.Pixels, baked.Pixels);
        // A pixel counts as changed from a distance of 4 on; 3 still passes as rounding.
        var changed = Enumerable.Range(0, shown.Length).Count(i => Distance(shown[i], kept[i]) > 3);
        Assert.True(changed <= mostChanged, $"{changed} pixels of {what}: run ./dev bake.");
    }

    /// <summary>
    /// The distance is the largest difference in any one channel, not their sum. Differences of -2,
    /// 5, 0 and 0 give 5. Bytes are subtracted as integers, so a negative result does not wrap.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>
    /// The task it returns fails, as no asset has this path, which stands in for a resource that
    /// cannot be loaded.
    /// </summary>
    private sealed class SplashWithAMissingPicture : SplashController
    {
        public override Task PreloadResources() => Assets.Load<Sprite>("No/such/picture").Task;
    }
}
