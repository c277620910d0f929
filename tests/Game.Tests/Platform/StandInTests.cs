using Zorbel.Desktop;

public sealed class StandInTests
{
    [Fact]
    public void An_answer_comes_once_on_a_later_frame_although_game_time_stands()
    {
        using var game = TestGame.Bare();
        // With game time at a standstill, only the passing of frames can deliver the answer.
        Time.Scale = 0;
        var received = new List<string>();
        var answer = new Answer<string>(received.Add);

        answer.Give("bought");
        // The first answer counts and this one is dropped, although neither has been delivered
        // yet.
        answer.Give("cancelled");
        Assert.Empty(received);

        game.Frames(5);
        Assert.Equal(["bought"], received);
    }

    [Fact]
    public void The_logs_are_the_players_alone_and_hold_no_push_token()
    {
        using var game = TestGame.AtHome();
        game.Wait(1);
        var token = Managers.Push.FirebasePushToken;
        // Makes sure there is a real token to search for, since its absence from the logs would
        // otherwise prove little.
        Assert.Matches("^[0-9a-f]{32}$", token);
        Assert.Contains(
            game.PlatformCalls,
            call => (string?)call["name"] == "fcm_token" && (string?)call["value"] == PlatformLog.Concealed
        );
        foreach (var log in new[] { PlatformLog.FileName, GameLog.FileName }.Select(DataFiles.PathOf))
        {
            Assert.DoesNotContain(token, File.ReadAllText(log));
            // Unix file modes are not supported on Windows, so owner-only access is checked
            // elsewhere only.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(log));
        }
    }

    [Fact]
    public void A_platform_screen_outlives_the_scene_and_takes_its_touches()
    {
        using var game = TestGame.WithManagers();
        PlatformScreens.Show(Ui.Fill("Sheet", Color.Black));

        // The game's own touch area is added after the sheet and sorted very high, yet the sheet
        // must still be the one hit.
        game.Launch().Canvas.AddChild(Ui.TouchArea("Game").Sorted(30000));

        Assert.Equal("Sheet", Pointers.NodeAt(Screen.Size / 2)?.Name);
    }
}
