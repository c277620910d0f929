/*
 * Drives dialogs through a running test game and checks who receives the back key, what result an
 * awaiter gets, and how the shells fit around a notch. A test shows content on the game's canvas,
 * keeps the task from GetResult where it needs the answer, sends input, then lets game time pass
 * before asserting. Vumo_Panel.ShowingCount serves as the measure of shells still up, and
 * Panel.ShowingCount is a separate tally. Closing and hiding take time, so the waits between input
 * and assertion are part of what is tested.
 */
using Vumo;

public sealed class DialogTests
{
    [Fact]
    public void The_back_key_closes_only_the_upper_of_two_dialogs()
    {
        using var game = TestGame.WithManagers();
        // The result tasks are taken before any key is pressed, so lower.IsCompleted can later
        // show that the first dialog is still waiting.
        var lower = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).GetResult();
        var upper = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).GetResult();
        Assert.Equal(2, Vumo_Panel.ShowingCount);

        game.Back().Wait(0.2);
        // Tuple members are evaluated left to right: awaiting the upper result comes first, and
        // the lower task and the count are read only after it.
        Assert.Equal(
            (DialogContent.RESULT_CLOSE, false, 1),
            (game.Await(upper), lower.IsCompleted, Vumo_Panel.ShowingCount)
        );

        game.Tap("OK").Wait(0.2);
        Assert.Equal((DialogContent.RESULT_CLOSE, 0), (game.Await(lower), Vumo_Panel.ShowingCount));
    }

    [Theory]
    [InlineData(DialogContent.ExitAnimType.FadeOut)]
    [InlineData(DialogContent.ExitAnimType.SlideToBottom)]
    public void A_hidden_content_lets_the_back_key_pass_and_returns_to_its_place(DialogContent.ExitAnimType exit)
    {
        using var game = TestGame.WithManagers();
        var content = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas));
        content.ExitAnim = exit;

        content.Hide();
        // Back is pressed half a second into the hidden state. If hidden content still took the
        // key, it would have a result by the HasResult check below.
        game.Wait(0.5).Back();
        content.ShowAfterHide();
        game.Wait(0.5);

        Assert.False(content.HasResult);
        Assert.True(game.Sees("OK"));
        // This matters most for SlideToBottom: a slide that was not undone would leave the content
        // visible to the tree but off its place.
        Assert.Equal(0, content.Node.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void A_content_called_back_while_it_is_still_hiding_stays_up()
    {
        using var game = TestGame.WithManagers();
        var content = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas));

        content.Hide();
        // Nothing waits between the two calls, so the hide is still under way. A hide that ran to
        // its end regardless would remove the OK button within the half second below.
        content.ShowAfterHide();

        Assert.True(game.Wait(0.5).Sees("OK"));
    }

    [Fact]
    public void No_shell_is_left_up_when_its_content_fails_to_load_or_is_destroyed()
    {
        using var game = TestGame.WithManagers();
        // The task is deliberately not awaited, because awaiting would throw here. Its failure is
        // read later from Exception.InnerException.
        var missing = Dialog.ShowContent<DialogContent>(game.Canvas, "No/Such/Content");
        // Only the content node is destroyed, not the shell around it, so the count reaches zero
        // only if the shell notices the loss and goes too.
        game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).Node.Destroy();
        game.Wait(0.3);

        Assert.IsType<MissingAssetException>(missing.Exception?.InnerException);
        Assert.Equal(0, Vumo_Panel.ShowingCount);
    }

    [Fact]
    public void A_dialog_destroyed_without_a_result_answers_close_to_whoever_awaits_it()
    {
        using var game = TestGame.WithManagers();
        var bare = game.Await(ErrorDialogContent.Show(game.Canvas));
        var shown = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas));
        // Both results are requested while the dialogs still live; the awaiters must already be
        // waiting when the nodes are destroyed.
        var (bareResult, shownResult) = (bare.GetResult(), shown.GetResult());

        bare.Node.Destroy();
        // Destroying the parent takes the content down with its shell, whereas the bare content
        // above is destroyed directly. Both routes must answer RESULT_CLOSE.
        shown.Node.Parent!.Destroy();
        game.Wait(0.1);

        Assert.Equal(
            (DialogContent.RESULT_CLOSE, DialogContent.RESULT_CLOSE, 0),
            (game.Await(bareResult), game.Await(shownResult), Vumo_Panel.ShowingCount)
        );
    }

    [Fact]
    public void A_panel_keeps_its_own_count_and_clears_the_notch()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Notch = true });
        var overlay = Assets.Spawn("FeedBack/FeedbackLoadingPanel", game.Canvas);
        game.Frames(1);
        Assert.Equal((1, 0), (Panel.ShowingCount, Vumo_Panel.ShowingCount));
        Assert.Equal(Screen.SafeArea.Height, overlay["SafeArea"].Size.Y, 0.01);

        Panel.DestroyPanel(overlay);
        game.Wait(0.3);
        Assert.Equal(0, Panel.ShowingCount);
    }

    [Fact]
    public void The_error_panel_is_a_dialog_that_keeps_the_framework_s_full_size_beside_the_notch()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Notch = true });
        ErrorPanel.Show("Out of order");
        var area = game.Until("Out of order").Find<ErrorDialogContent>().Node.Parent!;
        Assert.Equal((0, 1), (Panel.ShowingCount, Vumo_Panel.ShowingCount));
        // The height alone must match the safe area at a scale of 1, so a shell that fits by
        // shrinking its content would fail here.
        Assert.Equal(1, area.LocalScale.Y);
        Assert.Equal(Screen.SafeArea.Height, area.Size.Y, 0.01);

        game.Tap("OK").Wait(0.3);
        Assert.Equal(0, Vumo_Panel.ShowingCount);
    }

    [Fact]
    public void A_shell_keeps_its_content_clear_of_the_notch()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Notch = true });
        var content = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas));

        var area = content.Node.Parent!;
        // Size is multiplied by scale, so this holds whether the shell clears the notch by
        // resizing the area or by scaling it.
        Assert.Equal(Screen.SafeArea.Height, area.Size.Y * area.LocalScale.Y, 0.01);
    }

    [Theory]
    [InlineData("Common/Prefabs/ErrorDialog", true)]
    [InlineData("Update/Prefabs/PushUpdatePanel", true)]
    [InlineData(PushGuideDialog.PATH, true)]
    [InlineData(PrivacyPanel.PATH, false)]
    [InlineData(UpdateDialog.PATH, false)]
    [InlineData(NetworkLoading.PATH, false)]
    [InlineData("Common/Prefabs/GameLoading", false)]
    public void The_back_key_stops_at_what_covers_a_dialog(string cover, bool closesIt)
    {
        using var game = TestGame.WithManagers();
        var below = game.Await(ErrorDialogContent.ShowWithDefaultDialog(game.Canvas));
        var above = Assets.Spawn(cover, game.Canvas);

        game.Wait(0.3).Back().Wait(0.3);

        // The first value turns true when the cover has gone. The second is false in every row:
        // even a cover that ignores the back key must keep it from the dialog below.
        Assert.Equal((closesIt, false), (!above.IsAlive(), below.HasResult));
    }
}
