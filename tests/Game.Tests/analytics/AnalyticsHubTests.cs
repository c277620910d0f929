/*
 * Checks the analytics hub with the network offline, by reading what each destination recorded.
 * The tests cover which events go where, how purchases are valued, and what is remembered between
 * launches: user properties, login days and the thresholds of acquisition events. Restart, Skip
 * and Reboot move one game through time and new launches, so the order of steps within a test
 * matters. Start is also used by the remote service tests.
 */
using Newtonsoft.Json;

public sealed class AnalyticsHubTests
{
    /// <summary>
    /// The expected strings in the test below must name their destinations in this order.
    /// </summary>
    private static readonly string[] Destinations = ["collector", "attribution", "mobile-analytics", "game-analytics"];

    private static AnalyticsManager Hub => Managers.Analytics;

    /// <summary>
    /// The mask is not the only filter: with All, Home_play_click misses the collector that
    /// Game_enter reaches, and neither reaches attribution.
    /// </summary>
    [Theory]
    [InlineData("Game_enter", AnalyticsPlatform.All, "collector mobile-analytics game-analytics")]
    [InlineData("Home_play_click", AnalyticsPlatform.All, "mobile-analytics game-analytics")]
    [InlineData("Stage_clear_5", AnalyticsPlatform.Adjust | AnalyticsPlatform.TA, "attribution game-analytics")]
    [InlineData("Game_enter", AnalyticsPlatform.Facebook, "")]
    public void An_event_reaches_the_destinations_that_take_it(string name, AnalyticsPlatform mask, string expected)
    {
        using var game = Start();
        Hub.LogEvent(name, mask);
        Assert.Equal(
            expected,
            string.Join(' ', Destinations.Where(service => game.EventNamesAt(service).Contains(name)))
        );
    }

    [Fact]
    public void A_purchase_is_reported_in_dollars_to_one_destination_and_in_local_money_to_the_rest()
    {
        using var game = Start();
        // The purchase is 300 yen or 1.99 dollars: attribution must get the 300 and mobile
        // analytics the 1.99. The dots in the product id become underscores in the event name.
        Hub.LogIapSuccessEvent(new(300, "JPY", 1.99, "zorbel.flash.deal", ProductType.Consumable, "shop", "PROD"));

        Assert.Equal(["IAP_success", "buy_success", "buy_zorbel_flash_deal"], game.EventNamesAt("collector"));
        Assert.Equal(["buy_success", "buy_zorbel_flash_deal"], game.EventNamesAt("attribution"));
        Assert.Equal(300, (double)game.EventsAt("attribution")[0]["revenue"]!);
        Assert.Equal(1.99, (double)game.EventsAt("mobile-analytics")[^1]["parameters"]!["value"]!);
        Assert.Equal("JPY", (string?)game.EventsAt("game-analytics")[^1]["parameters"]!["currency"]);
    }

    [Fact]
    public void A_property_is_sent_only_when_it_changes_and_damaged_files_stop_nothing()
    {
        using var game = Start();
        int Sent() =>
            game.PlatformCalls.Count(call =>
                (string?)call["service"] == "game-analytics" && (string?)call["name"] == "team_id"
            );
        Hub.SetUserProperty("team_id", 5d);
        game.Restart();
        // The value sent before the restart is remembered, so the same value sends nothing and the
        // count stays at 1.
        Hub.SetUserProperty("team_id", 5d);
        Assert.Equal(1, Sent());

        game.Reboot();
        // The files are damaged before the managers start and read them. With the remembered value
        // lost, the property goes out again, which makes the count 2.
        foreach (var file in new[] { "saved_user_props", "zelvora_events.bytes", "zelvora_events_reporting.bytes" })
            DataFiles.WriteText(file, "{\"eve");
        game.StartManagers();
        Hub.SetUserProperty("team_id", 5d);
        Assert.Equal((2, true), (Sent(), Hub.IsStarted()));
    }

    [Fact]
    public void Launches_count_login_days_streaks_and_the_first_weeks_retention()
    {
        using var game = Start();
        (int, int, int) After(double hours)
        {
            game.Restart(TimeSpan.FromHours(hours));
            return (
                Managers.UserData.LoginDays,
                Managers.UserData.StreakLoginDays,
                Managers.UserData.MaxStreakLoginDays
            );
        }

        // The hours add up from launch to launch, in the order written. After 25 hours the streak
        // is 2, another hour changes nothing, and 48 more skip a day, so the streak falls to 1
        // while the best stays 2. The best is still 0 on the first day.
        Assert.Equal(
            [(1, 1, 0), (2, 2, 2), (2, 2, 2), (3, 1, 2), (4, 1, 2)],
            [After(0), After(25), After(1), After(48), After(120)]
        );
        // The launches at 25 and 74 hours in all count as days 1 and 3; the last, at 194 hours, is
        // past the first week.
        Assert.Equal(["Day_1_retention", "Day_3_retention"], game.EventNamesAt("attribution"));
    }

    [Fact]
    public void An_acquisition_event_fires_once_when_both_thresholds_are_met_and_background_time_does_not_count()
    {
        CpeEventInfo[] events = [new("Five_minutes", "time", null, 1, 5), new("Ads", "inter", null, 2, 5)];
        using var game = Start($"remote.cpe_events_for_ua={JsonConvert.SerializeObject(events)}");
        List<string> Fired() => [.. game.EventNames.Where(name => name is "Five_minutes" or "Ads")];

        // The 9 passes the threshold of 5, but the 2 is not met until the launch a day later. Then
        // 4 is too few, 5 fires the event and 6 must not repeat it.
        Hub.ReportCpeEvents("inter", 9);
        game.Skip(310);
        // Pausing first makes the coming day background time, so the total stays at 310 seconds.
        App.SetPaused(true);
        game.Restart(TimeSpan.FromDays(1)).Wait(1);
        Assert.Equal(310, Managers.UserData.UserAccumulateTime);
        Hub.ReportCpeEvents("inter", 4);
        Assert.Equal(["Five_minutes"], Fired());

        Hub.ReportCpeEvents("inter", 5);
        Hub.ReportCpeEvents("inter", 6);
        Assert.Equal(["Five_minutes", "Ads"], Fired());
    }

    [Fact]
    public void The_build_has_72_different_attribution_tokens()
    {
        using var game = TestGame.Bare(new() { Http = FakeHttp.Offline });
        // A repeated token, or one that is not six characters long, lowers the count below 72.
        Assert.Equal(72, AdjustTokens.Tokens.Values.Where(token => token.Length == 6).Distinct().Count());
    }

    internal static TestGame Start(params string[] settings)
    {
        var game = TestGame.WithManagers(options: new RunOptions { Http = FakeHttp.Offline }.WithSettings(settings));
        game.Frames(15);
        return game;
    }
}
