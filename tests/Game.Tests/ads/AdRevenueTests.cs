/*
 * Follows ad revenue from the impression to the analytics events it sets off. One test plays real
 * videos through Watch, with thresholds from a remote setting and a restart in between; the other
 * feeds impression messages straight to the ad bridge. RevenueEvents reads back the events that
 * carry a currency, as a name and a value of at most two decimals.
 */
using Kelpo.Scripts.Ad;
using Newtonsoft.Json;

public sealed class AdRevenueTests
{
    /// <summary>
    /// The entry with value 0 and the null must be passed over without stopping the entries around
    /// them.
    /// </summary>
    private const string Events = """
        remote.ad_events_for_ua={
          "repeat": [
            { "name": "Fixed", "value": 0.05 },
            { "name": "Earned", "value": 0.05, "isTrue": 1, "token": "abc123" },
            { "name": "Unusable", "value": 0 },
            null
          ],
          "ltv": [{ "name": "Lifetime", "value": 0.03, "token": "def456" }]
        }
        """;

    [Fact]
    public void Impressions_add_up_to_acquisition_events_across_a_restart()
    {
        using var game = TestGame.WithAds(Events);
        Watch(game, videos: 2);
        // Two videos bring 0.04, which is past the 0.03 that Lifetime asks for.
        Assert.Equal(["Lifetime 0.04"], RevenueEvents(game));

        game.Restart().Wait(1);
        Watch(game, videos: 3);
        // Lifetime is not sent a second time after the restart. Fixed reports its configured 0.05,
        // while Earned, which has isTrue, reports the 0.06 actually reached.
        Assert.Equal(["Lifetime 0.04", "Fixed 0.05", "Earned 0.06"], RevenueEvents(game));
        var attributed = game.EventsAt("attribution").Where(call => $"{call["name"]}".StartsWith("unlisted"));
        // Only events with a token go to attribution, so Fixed is missing. Lifetime carries no
        // revenue there, which leaves the blank at the end of its text.
        Assert.Equal(
            ["unlisted:def456 ", "unlisted:abc123 0.06"],
            attributed.Select(call => $"{call["name"]} {(double?)call["revenue"]:0.##}")
        );
    }

    [Fact]
    public void Only_paying_full_screen_impressions_are_counted_in_batches()
    {
        using var game = TestGame.WithAds("remote.ads_showed_cnt=3");
        game.ExpectError("[UaEvent] Deserialize message json error: ");
        foreach (
            var (adformat, revenue) in new[]
            {
                ("INTER", 1),
                ("BANNER", 8),
                ("REWARDED", 2),
                ("INTER", 0),
                ("INTER", 4),
            }
        )
        {
            // A broken message goes ahead of each good one, to show that it is logged and leaves
            // the count alone.
            Scenes.SendMessage("ZelvoraAdCallBridge", "OnAdImpressionRevenue", "{");
            Scenes.SendMessage(
                "ZelvoraAdCallBridge",
                "OnAdImpressionRevenue",
                JsonConvert.SerializeObject(new { adformat, revenue })
            );
        }
        // The banner and the impression worth 0 are left out, so the third one counted is the
        // last: 1 + 2 + 4 = 7. The batch then starts again from zero.
        Assert.Equal(["ads_showed_cnt 7"], RevenueEvents(game));
        Assert.Equal((0, 0), (Managers.Ads.AdsShowedCnt, Managers.Ads.AdsShowedCntRevenue));
    }

    private static void Watch(TestGame game, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            Managers.Ads.ShowRewardVideo(AdUnit.DoubleBox, null);
            game.WatchVideo().Wait(1);
        }
    }

    private static IEnumerable<string> RevenueEvents(TestGame game) =>
        game.EventsAt("mobile-analytics")
            .Where(call => call["parameters"]?["currency"] is not null)
            .Select(call => $"{call["name"]} {(double)call["parameters"]!["value"]!:0.##}");
}
