/*
 * Checks the Firebase manager and its neighbours: remote values and their defaults, events, user
 * properties, an experiment and tapped notifications. Most tests use Start from the analytics hub
 * tests and pass remote values as "remote." settings, so these are in place before the managers
 * run. The test of waiting events starts at the splash screen instead, to catch the service before
 * it is ready.
 */
using static AnalyticsHubTests;

public sealed class RemoteServiceTests
{
    private static FirebaseManager Service => Managers.Firebase;

    [Fact]
    public void A_remote_value_wins_unless_it_is_of_the_wrong_kind()
    {
        using var game = Start(
            "remote.first_interstitial=7",
            "remote.ad_done_interval=soon",
            "remote.rate_interval=5, 4,x,3",
            "remote.ratio=0.5",
            "remote.adsdk_enable_banner=true"
        );
        // Only first_interstitial takes its remote value, 7. "soon" is no number, so the default
        // of 60 stands, and the last two keys are not set remotely.
        string[] keys = ["first_interstitial", "ad_done_interval", "ad_open_bg_interval", "ads_showed_cnt"];
        Assert.Equal([7, 60, 30, 0], keys.Select(Service.GetIntRemoteConfig));
        // From "5, 4,x,3" the space is ignored and the x left out, without rejecting the whole
        // list.
        Assert.Equal([5, 4, 3], Service.GetListIntRemoteConfig("rate_interval"));
        Assert.Equal(
            (0.5, true),
            (Service.GetDoubleRemoteConfig("ratio"), Service.GetBooleanRemoteConfig("adsdk_enable_banner"))
        );
    }

    [Fact]
    public void Without_the_services_the_game_runs_on_its_defaults()
    {
        using var game = Start("mobileServices.available=false", "remote.first_interstitial=7");
        Managers.Analytics.LogEvent("Game_enter");
        // The remote 7 is set but cannot arrive without the services, so the default of 19 is
        // returned.
        Assert.Equal((19, false), (Service.GetIntRemoteConfig("first_interstitial"), Service.IsRemoteConfigReady));
        Assert.Empty(game.EventsAt("mobile-analytics"));
        // A default declared in its feature's folder, as the unicorn race's is.
        Assert.Equal(50, Service.GetIntRemoteConfig("unicornRace_open_condition"));
    }

    [Fact]
    public void Events_wait_for_the_service_and_lose_the_parameters_that_it_cannot_take()
    {
        using var game = TestGame.AtSplash(options: new() { Http = FakeHttp.Offline });
        Assert.False(Service.isReady);
        // The boolean is the only parameter; once it is removed, the event goes out with null
        // parameters, not an empty set.
        Service.LogEvent("first", new() { ["flag"] = true });
        Service.LogEvent(
            "second",
            new()
            {
                ["n"] = 1,
                ["flag"] = true,
                ["none"] = null,
            }
        );
        game.Until(() => Service.isReady);

        var sent = game.EventsAt("mobile-analytics")
            .Select(call => $"{call["name"]} {JsonUtils.Serialize(call["parameters"])}");
        Assert.Equal(["first null", """second {"n":1}"""], sent);
    }

    /// <summary>
    /// Values are cut down, not rounded: 25.76 becomes 25.0 and 19.99 becomes 19.9. A large number
    /// is written in full, without an exponent.
    /// </summary>
    [Theory]
    [InlineData("lt_ad_value", 25.76, "25.0")]
    [InlineData("lt_ad_value", 19.99, "19.9")]
    [InlineData("other", -3.5, "-3.5")]
    [InlineData("other", 0.3, "0.2")]
    [InlineData("team_id", 5e9, "5000000000.0")]
    public void A_double_property_is_cut_down_to_its_step(string name, double value, string expected)
    {
        using var game = Start();
        Service.SetUserProperty(name, value);
        // Reads the very last platform call, so no frame should run between setting the property
        // and this line.
        Assert.Equal(expected, (string?)game.PlatformCalls[^1]["value"]);
    }

    [Theory]
    [InlineData("-1", null)]
    [InlineData("2", "baseline")]
    [InlineData("1", "variant")]
    public void The_experiment_is_joined_once(string remote, string? group)
    {
        using var game = Start($"remote.exp_levellefttime={remote}");
        Managers.ABTesting.CheckLevelLeftTime();
        // The second check must not log another join. A remote -1 gives no group and no join at
        // all.
        Managers.ABTesting.CheckLevelLeftTime();

        Assert.Equal(group == "variant", Managers.ABTesting.IsGroupBInLevelLeftTime());
        Assert.Equal(group, (string?)game.EventsAt("game-analytics")[^1]["super"]!["exp_leveltime"]);
        Assert.Equal(group is null ? 0 : 1, game.Events("exp_leveltime_join").Count);
    }

    /// <summary>
    /// Extras whose passthrough_params is plain text still count as a click; an array in place of
    /// an object does not.
    /// </summary>
    [Theory]
    [InlineData("""{"#ops_receipt_properties":{"id":3},"passthrough_params":"text"}""", 1)]
    [InlineData("[]", 0)]
    public void A_campaign_notification_is_tracked_when_its_extras_can_be_read(string extras, int clicks)
    {
        using var game = Start($"messaging.tapped.te_extras={extras}");
        Assert.Equal(clicks, game.Events("ops_push_click").Count);
    }
}
