/// <summary>
/// Covers the reporting of the device to the server, the system's question about notifications and
/// the guide that leads to its switch. The first test scripts the server's answers; the others go
/// through Start, which works offline and sets permission, API level and schedule by name. Days
/// pass by moving the game's clock, not by waiting.
/// </summary>
public sealed class PushTests
{
    private const string Upload = "POST user/extInfo";

    [Fact]
    public void The_device_is_reported_until_the_server_confirms_and_again_when_its_token_changes()
    {
        var server = new ScriptedServer();
        using var game = TestGame.WithManagers(options: server.Options);
        game.Wait(1);
        // Upload has no scripted answer yet and gets 404, so the data stays dirty and is sent
        // again after the restart.
        Assert.True(Managers.Push.IsDataDirty);

        server.Answer(Upload, "{}");
        game.Restart().Wait(1);
        var confirmed = server.Received(Upload).Count;
        game.Restart().Wait(1);
        Assert.Equal(confirmed, server.Received(Upload).Count);

        Managers.Push.OnFirebaseMessageTokenReceived("fresh");
        game.Frames(3);
        // The list counts from zero, so this index is the first upload after the confirmed ones.
        Assert.Contains("\"firebase_push_token\":\"fresh\"", server.Received(Upload)[confirmed].Body);
    }

    [Fact]
    public void A_question_that_is_only_dismissed_is_asked_three_times()
    {
        using var game = Start("notifications.permission=NotRequested");
        for (var start = 0; start < 3; start++)
        {
            var request = Managers.Push.RequestAndroidNotificationPermission();
            game.Until("Allow").Back();
            Assert.False(game.Await(request));
        }
        // The fourth call must already be complete with false, without waiting for an answer.
        Assert.True(Managers.Push.RequestAndroidNotificationPermission() is { IsCompleted: true, Result: false });
        Assert.Equal(3, game.EventNamesAt("collector").Count(name => name == "Notification_rejected"));
    }

    /// <summary>
    /// The schedule reads as first day, gap and number of times: 10,5,3 gives days 10, 15 and 20,
    /// and no 25. An entry that is not a number, or an API level of 32, gives none.
    /// </summary>
    [Theory]
    [InlineData("34", "10,5,3", new[] { 10, 15, 20 })]
    [InlineData("34", "10,x,3", new int[0])]
    [InlineData("32", "10,5,3", new int[0])]
    public void The_guide_keeps_to_its_schedule(string apiLevel, string schedule, int[] expectedDays)
    {
        using var game = Start(
            "notifications.permission=Denied",
            $"device.apiLevel={apiLevel}",
            $"remote.push_config={schedule}"
        );
        List<int> days = [];
        for (var day = 0; day < 30; day++, game.Skip(TimeUtils.SECONDS_PER_DAY))
        {
            if (!PushGuideSchedule.IsDueNow())
                continue;
            days.Add(day);
            var guide = game.Await(PushGuideDialog.Show(game.Canvas));
            game.Tap("/CloseButton").Until(() => !guide.IsAlive());
        }
        Assert.Equal(expectedDays, days);
    }

    [Fact]
    public void The_guide_leads_to_the_systems_switch_and_the_decision_lasts()
    {
        using var game = Start("notifications.permission=Denied");
        game.Await(PushGuideDialog.Show(game.Canvas));
        game.Tap("Turn On").Tap("Allow").Frames(3);
        game.Restart();
        Assert.True(Managers.Push.IsPushPermissionAllow());
    }

    private static TestGame Start(params string[] settings)
    {
        var game = TestGame.WithManagers(options: new RunOptions { Http = FakeHttp.Offline }.WithSettings(settings));
        // The schedule comes from the remote config, so a test may not ask for it earlier.
        game.Until(() => Managers.Firebase.IsRemoteConfigReady);
        return game;
    }
}
