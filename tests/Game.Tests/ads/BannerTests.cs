/// <summary>
/// Checks when a banner is on screen, how much of the safe area it takes and what ends it. Space
/// and picture are tested apart, because the space is claimed as soon as a banner is wanted while
/// the picture has to wait for loading. The last test turns to the canvas behind the banner, of
/// which one at most may exist.
/// </summary>
public sealed class BannerTests
{
    [Fact]
    public void A_banner_takes_its_share_of_the_safe_area_only_while_it_is_wanted()
    {
        using var game = TestGame.WithAds();
        // State reads the inset before it lets three frames pass, so the inset has to be right
        // immediately after the call under test.
        var safeArea = game.Canvas.AddChild(Ui.Layer("SafeArea").With<SafeArea>());
        (float, bool) State() => (safeArea.OffsetMin.Y, game.Frames(3).Sees("Your ad could be here"));

        Managers.Ads.ShowBanner();
        Assert.Equal((0, false), State());

        Managers.Ads.EnableBanner(true);
        Managers.Ads.ShowBanner();
        Managers.Ads.ShowBanner();
        Assert.Equal((100, true), State());

        Managers.Ads.EnableBanner(false);
        Managers.Ads.HideBanner();
        Assert.Equal((0, false), State());
        // The request made while banners were disabled and the repeated one both leave no trace
        // here.
        Assert.Equal(["showBanner Banner null", "hideBanner Banner"], game.TakeAdCalls());
    }

    [Fact]
    public void A_banner_wanted_from_the_start_shows_once_loaded_and_goes_with_ad_removal()
    {
        using var game = TestGame.WithAds("ads.banner=true", "ads.loadSeconds=2");
        // During the two seconds of loading the banner already counts as present, though nothing
        // is drawn yet.
        Assert.True(ScreenHelper.HasBanner && !game.Sees("Your ad could be here"));
        game.Until("Your ad could be here", 3);

        Managers.UserData.IsRemoveAds = true;
        Managers.Ads.OnRemoveAdsPurChased();
        Assert.False(ScreenHelper.HasBanner || game.Frames(2).Sees("Your ad could be here"));
        Assert.Equal("destroyBanner Banner", game.TakeAdCalls()[^1]);
    }

    [Fact]
    public void Only_the_first_banner_canvas_stays_and_none_after_ad_removal()
    {
        using var game = TestGame.AtSplash(5, new RunOptions { Notch = true });
        game.Until(Quillmoor.SceneHelper.IsHomeScene);
        var kept = BannerCanvas.Current!;
        // Adds a second canvas by hand; it has to give way to the first within the next two
        // frames.
        Scenes.Root.AddChild(BannerCanvas.Layout());
        game.Frames(2);
        Assert.Equal([kept], Scenes.FindAll<BannerCanvas>());
        Assert.Equal(Screen.SafeArea.Bottom, kept.Node["Banner"].Size.Y);

        Managers.UserData.IsRemoveAds = true;
        // Ad removal must survive the reboot for the launch to leave the canvas out.
        game.Reboot().Launch().Frames(3);
        Assert.Null(BannerCanvas.Current);
    }
}
