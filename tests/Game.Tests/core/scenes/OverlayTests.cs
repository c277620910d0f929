/*
 * These tests cover the overlays that hide or block the game: the full loading screen of
 * GameLoading and the smaller KelpoLoading and NetworkLoading. They check that requests share one
 * overlay, that it covers a scene change without a gap, that its animation runs, and that the
 * blocking one holds back input. Timing matters throughout, so the tests step the game by exact
 * waits or frames between a call and its check.
 */
using Kelpo.Scripts;

public sealed class OverlayTests
{
    [Fact]
    public void Two_requests_in_one_frame_share_one_overlay_whose_dots_cycle()
    {
        using var game = TestGame.WithManagers();
        // Both calls are made before either is awaited. The two results must be the same object,
        // so that Distinct leaves one.
        var overlays = game.Await(Task.WhenAll(GameLoading.Show(), GameLoading.Show()));
        var dots = Assert.Single(overlays.Distinct()).Node.Require<Text>("Text/Text1");

        // The quarter second puts each sample in the middle of a half-second step: at 0.25 s no
        // dot, at 0.75 s one, at 1.75 s three, and at 2.25 s none again.
        game.Wait(0.25);
        foreach (var expected in new[] { "", ".", "..", "...", "" })
        {
            Assert.Equal(expected, dots.Value);
            game.Wait(0.5);
        }
    }

    [Fact]
    public void A_scene_change_that_begins_while_the_overlay_fades_out_stays_covered()
    {
        using var game = TestGame.WithManagers();
        game.Await(GameLoading.Show());
        game.Wait(1);
        GameLoading.Dismiss();

        // The load begins in the same frame as the dismissal, so the fade-out is still under way.
        // A second later there must be one overlay, fully opaque.
        Quillmoor.SceneHelper.LoadGameScene().Forget();
        game.Wait(1);

        Assert.Equal(1, Assert.Single(Scenes.FindAll<GameLoading>()).Node.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_custom_picture_outlives_its_scene_and_goes_with_the_overlay()
    {
        using var game = TestGame.WithManagers(level: 5);
        var picture = game.Canvas.AddChild(Ui.Fill("Win", Color.White));

        Quillmoor.SceneHelper.LoadHomeScene(0, picture).Forget();
        game.Until(Quillmoor.SceneHelper.IsHomeScene);
        Assert.True(picture.IsActiveInTree);
        // With a custom picture the overlay's own background stays off, and the picture, once a
        // child of the old scene's canvas, is still active in the new one.
        Assert.False(GameLoading.Current!.Node["Bg"].IsActive);

        game.Until(() => picture.IsDestroyed);
    }

    [Theory]
    [InlineData(KelpoLoading.PATH)]
    [InlineData(NetworkLoading.PATH)]
    public void A_waiting_overlay_is_the_loading_screen_in_little_and_moves_while_game_time_stands_still(string path)
    {
        using var game = TestGame.WithManagers();
        var overlay = Assets.Spawn(path, game.Canvas);
        game.Wait(0.3);
        // From here on game time stands still, so any movement of the goods or the dots must come
        // from another clock.
        Time.Scale = 0;
        var window = overlay["Card/Window"];
        var (good, dots) = (window["Three/Good1"], window.Require<Text>("Text/Text1"));

        List<(float Height, string Dots)> seen = [];
        for (var step = 0; step < 12; step++)
        {
            game.Frames(10);
            seen.Add((good.LocalPosition.Y, dots.Value));
        }
        Assert.True(game.Sees("Loading"));
        Assert.InRange(seen.Max(moment => moment.Height) - seen.Min(moment => moment.Height), 40, 60);
        Assert.Equal(["", ".", "..", "..."], seen.Select(moment => moment.Dots).Distinct().Order());
    }

    [Fact]
    public void The_blocking_overlay_swallows_back_presses_and_touches_until_it_is_dismissed()
    {
        using var game = TestGame.WithManagers();
        var heard = new List<string>();
        Listen("old", consumes: true);
        Listen("new", consumes: false);
        game.Canvas.AddChild(Ui.TouchArea("Under").OnClick(() => heard.Add("touch")));
        var dialog = game.Canvas.AddChild(Ui.Group("Dialog").Sized(100));

        // The second call names another parent and still gets the overlay that is already up.
        Assert.Same(KelpoLoading.Show(dialog), KelpoLoading.Show(game.Canvas));
        game.Back().Tap(20, 20);
        Assert.Empty(heard);

        KelpoLoading.Dismiss();
        KelpoLoading.Dismiss();
        game.Back().Tap(20, 20);
        // The newest listener is asked first. It returns false, so the press goes on to "old",
        // which consumes it. The touch comes last because the tap follows the back press.
        Assert.Equal(["new", "old", "touch"], heard);

        void Listen(string name, bool consumes) =>
            AndroidBackButtonManager.Instance.RegisterListener(() =>
            {
                heard.Add(name);
                return consumes;
            });
    }

    [Fact]
    public void The_blocking_overlay_can_be_shown_again_after_it_died_with_its_parent()
    {
        using var game = TestGame.WithManagers();
        var dialog = game.Canvas.AddChild(Ui.Group("Dialog"));
        KelpoLoading.Show(dialog);
        // The overlay goes down with the dialog without a call to Dismiss, so the next Show must
        // not hand back the dead one.
        dialog.Destroy();
        game.Frames();

        Assert.True(KelpoLoading.Show(game.Canvas).IsAlive());
    }
}
