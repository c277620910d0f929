/*
 * Tests the settings dialog and what opens from it, such as the languages, the version panel and
 * account deletion, and also the framework's separate SettingsPanel. Most tests tap visible labels
 * and read the outcome from Managers, the logged events and the number of panels showing. The two
 * drawing tests put their own function into game.RunFrame, so that each frame the game runs is
 * stepped and drawn by them, and set it back to null before the renderer goes.
 */
using Kelpo.Dialog;
using Vumo;

public sealed class SettingsTests
{
    [Fact]
    public void A_double_tap_flips_a_switch_once_and_the_choice_is_kept()
    {
        using var game = TestGame.InSettings();
        game.Tap("Sound").Tap("Vibration").Tap("Music");
        // Hits the same spot right after the tap on Music, which makes a double tap. The event
        // list below must hold one Setting_music_off and no event for switching back on.
        game.Tap(game.Find<Settings_MusicBtn>().Node.ScreenCenter());
        Assert.Equal(
            ["Setting_dialog_show", "Setting_sound_off", "Setting_vibrate_off", "Setting_music_off"],
            game.EventsStartingWith("Setting_")
        );
        Assert.True(game.Find<Settings_MusicBtn>().Node["ToggleOff"].IsActive);

        // A new start has to read the choices from what was saved.
        game.Restart();
        Assert.False(Managers.UserData.IsSoundOn || Managers.UserData.IsMusicOn || Managers.UserData.IsVibrate);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("pause")]
    public void The_settings_open_with_their_pictures_made_while_the_finger_was_down(string from)
    {
        using var game = from == "home" ? TestGame.AtHome(level: 24) : TestGame.Playing();
        // The pause dialog is opened by a direct call, so that the first press of the test is the
        // one on its Settings button.
        if (from == "pause")
            GameHud.Current!.OnClickPauseButton();
        game.Wait(1);

        var firstFrame = Photographer.WithRenderer(renderer =>
        {
            // Every frame is drawn in real time, the press's among them, as the window draws them.
            (long Made, long Drawn)? first = null;
            game.RunFrame = () =>
            {
                game.World.Step();
                Thread.Sleep(16);
                // Both counters are running totals. They are read just before Draw and subtracted
                // after it, so the difference covers that one Draw.
                var (made, drawn) = (Renderer.PicturePixelsMadeInFrames, renderer.PixelsDrawn);
                renderer.Draw(Screen.Width, Screen.Height);
                // Only the first frame that shows the settings counts; later ones would find their
                // pictures made already.
                if (first is null && SettingsDialog.IsShowing)
                    first = (Renderer.PicturePixelsMadeInFrames - made, renderer.PixelsDrawn - drawn);
            };
            game.Tap(from == "home" ? "/SettingsBtn" : "Settings").Until(() => first is not null);
            game.RunFrame = null;
            return first!.Value;
        });

        // No picture may be left to make in that frame: the work belongs to the frames between
        // press and release.
        Assert.Equal(0, firstFrame.Made);
        // Exactly one screenful of pixels is drawn, which also rules out a frame that redrew only
        // a part.
        Assert.Equal(Screen.Width * Screen.Height, firstFrame.Drawn);
    }

    [Fact]
    public void The_copy_of_the_settings_drawn_unseen_while_the_finger_was_down_lets_go_of_its_texts_textures()
    {
        using var game = TestGame.AtHome(level: 24);
        game.Wait(1);

        var texts = Photographer.WithRenderer(renderer =>
        {
            List<Text> copy = [];
            game.RunFrame = () =>
            {
                game.World.Step();
                // Collected in every frame, as the layers are in this list only while they are
                // opening. A text may be added more than once, which does not matter to the
                // checks.
                foreach (var layer in RenderScene.Current.LayersOpening.OfType<Canvas>())
                    copy.AddRange(layer.Node.GetAllInChildren<Text>());
                renderer.Draw(Screen.Width, Screen.Height);
            };
            game.Tap("/SettingsBtn").Until(() => SettingsDialog.IsShowing).Wait(0.5f);
            game.RunFrame = null;
            return copy;
        });

        // It is never switched off, and what it held would be freed by the collector's thread.
        Assert.NotEmpty(texts);
        // An empty list would pass here as well, which is why the line above has to come first.
        Assert.DoesNotContain(texts, text => text.HasPicture);
    }

    [Fact]
    public void A_finished_restore_is_announced_once_however_often_the_settings_were_open()
    {
        using var game = TestGame.InSettings();
        // The settings are closed and opened a second time. A listener left over from the first
        // time would announce the restore twice, and one OK would not clear both messages.
        game.Back().Wait(0.5).Await(SettingsDialog.Show(game.Canvas));
        game.Tap("Restore Purchases").Until("All Done!").Tap("OK").Wait(1);
        Assert.Equal(1, Vumo_Panel.ShowingCount);
    }

    [Fact]
    public void A_chosen_language_leads_home_and_survives_a_restart()
    {
        using var game = TestGame.InSettings();
        // Choosing the language already in use must change nothing: the list stays open, and the
        // single event expected below belongs to Deutsch.
        game.Tap("Language").Tap("English").Wait(1);
        var rows = Scenes.FindAll<LanguageRow>();
        Assert.Equal(Managers.Localization.SupportedLanguages, rows.Select(row => row.Language));
        // Each row names its language, so the font must have glyphs for all the scripts in the
        // list.
        Assert.All(rows, row => Assert.Empty(row.Node.Require<Text>("Text").MissingGlyphs));
        Assert.Equal(Language.English, rows.Single(row => row.Node.Require<Toggle>().IsOn).Language);

        game.Tap("Deutsch");
        Assert.Equal(Language.German, rows.Single(row => row.Node.Require<Toggle>().IsOn).Language);
        game.Until(Quillmoor.SceneHelper.IsHomeScene);
        Assert.Single(game.EventsStartingWith("Setting_change_lang"));

        game.Restart();
        game.Await(SettingsDialog.Show(game.Canvas));
        game.Until("Einstellungen");
    }

    /// <summary>
    /// The tap after a pause clears the count without being counted itself. So 5 taps, a pause and
    /// 10 more do not open the panel, while 11 more do; without a pause, 10 are enough.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(5, 10, false)]
    [InlineData(5, 11, true)]
    public void Ten_quick_taps_on_the_version_open_the_hidden_panel(int before, int afterAPause, bool opens)
    {
        using var game = TestGame.WithManagers();
        game.Await(AboutDialog.Show(game.Canvas));
        for (var tap = 0; tap < before + afterAPause; tap++)
            game.Wait(tap == before ? 2 : 0.5).Tap("Version 1.0.0");
        game.Wait(1);
        Assert.Equal(opens, Scenes.FindAll<EggShellPanel>().Count == 1);
    }

    [Fact]
    public void Anything_but_two_answers_of_yes_keeps_the_account()
    {
        using var game = TestGame.InSettings();
        var player = Managers.Account.GetUserId();
        // Stops at both questions in turn: first Cancel at the second one, then Back at the first.
        game.Tap("Delete Account").Tap("Yes").Tap("Cancel").Wait(1).Tap("Delete Account").Until("Yes").Back().Wait(1);
        Assert.Equal((player, 1), (Managers.Account.GetUserId(), Vumo_Panel.ShowingCount));
    }

    [Fact]
    public void With_the_server_down_nothing_is_deleted()
    {
        using var game = TestGame.InSettings(new RunOptions { Http = FakeHttp.Offline });
        game.Tap("Delete Account")
            .Tap("Yes")
            .Tap("Delete")
            .Until(Strings.Get(StringTables.Kelpo, "Network-Error"))
            .Wait(1);
        // Index 19 is level 20, where InSettings starts, so the progress is untouched and only the
        // settings are still showing.
        Assert.Equal((19, 1), (Managers.UserData.CurrentPuzzleIndex, Vumo_Panel.ShowingCount));
        // The failed request must not leave the screen blocked, so a row has to take a tap.
        game.Tap("Sound");
    }

    [Fact]
    public void The_framework_page_builds_and_serves_the_rows_it_is_asked_for()
    {
        using var game = TestGame.WithManagers();
        // Switched off before the page is built, so that the off picture can be checked first and
        // the tap below has to turn the sound on.
        Managers.UserData.IsSoundOn = false;
        var page = game.Await(SettingsPanel.Show(game.Canvas));
        var reviews = 0;
        page.OnReviewUsClickedAction = () => reviews++;
        page.SetElements([
            SettingsPanel.SettingElements.Sound,
            SettingsPanel.SettingElements.Line,
            SettingsPanel.SettingElements.ReviewUS,
            SettingsPanel.SettingElements.Language,
        ]);
        game.Frames(2);
        Assert.Same(
            Assets.Get<Sprite>(SettingButton.TOGGLE_OFF_PATH),
            game.Find<SettingButton>().Node.Require<Image>("Subicon").Sprite
        );

        // The first back button leaves the list of languages, the second one the page itself.
        game.Tap("Sound")
            .Tap("Rate Us")
            .Tap("Language")
            .Until("Norsk")
            .Tap("/BackButton")
            .Wait(1)
            .Tap("/BackButton")
            .Wait(1);
        Assert.Equal((true, 1, 0), (Managers.UserData.IsSoundOn, reviews, Panel.ShowingCount));
    }

    [Fact]
    public void In_Arabic_the_framework_arrows_turn_round_but_a_switch_reads_as_everywhere()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Language = "ar" });
        var page = game.Await(SettingsPanel.Show(game.Canvas));
        page.SetElements([SettingsPanel.SettingElements.Sound, SettingsPanel.SettingElements.Language]);
        game.Frames(2);

        // Maps each row to the turn of its small picture about the Y axis; 180 degrees mirrors an
        // arrow, 0 leaves it as drawn.
        var turns = Scenes
            .FindAll<SettingButton>()
            .ToDictionary(row => row.ElementType, row => row.Node.Require<Image>("Subicon").Node.LocalEuler.Y);
        Assert.Equal(0, turns[SettingsPanel.SettingElements.Sound], 0.01f);
        Assert.Equal(180, turns[SettingsPanel.SettingElements.Language], 0.01f);
    }
}
