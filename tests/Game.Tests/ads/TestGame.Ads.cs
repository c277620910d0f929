using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VexaSdk.Scripts;
using VexaSdk.Scripts.Data;

public sealed partial class TestGame
{
    private int _adCallsTaken;

    /// <summary>The managers past the first interstitial's level, with the ad plug-in up and its first loads answered.</summary>
    public static TestGame WithAds(params string[] settings)
    {
        var game = WithManagers(level: 30, new RunOptions().WithSettings(settings));
        game.Wait(1);
        game.TakeAdCalls();
        return game;
    }

    public TestGame WatchVideo()
    {
        Until("Collect reward").Tap("Collect reward").Frames(3);
        return this;
    }

    /// <summary>Delivers a message as the plug-in would, about the unit of an ad type.</summary>
    public TestGame PluginSays(string what, AdType? about = null)
    {
        var message = new
        {
            type = $"On{what}Callback",
            ad_id = AdConfig.GetAdData(about)?.Id,
            error = "why",
            reward_label = "",
        };
        Assert.True(Scenes.SendMessage("VexaSdkCallbacks", "OnVexaCallback", JsonConvert.SerializeObject(message)));
        return this;
    }

    /// <summary>The calls to a stand-in, as "method argument argument", with each unit id written as its ad type.</summary>
    public List<string> CallsTo(string service) =>
        [
            .. PlatformCalls
                .Where(call => (string?)call["service"] == service && call["arguments"] is not null)
                .Select(call => string.Join(' ', [$"{call["action"]}", .. call["arguments"]!.Select(Describe)])),
        ];

    /// <summary>The calls to the ad plug-in since this was last asked.</summary>
    public List<string> TakeAdCalls()
    {
        var calls = CallsTo("ads")[_adCallsTaken..];
        _adCallsTaken += calls.Count;
        return calls;
    }

    public void AssertRunsFreely()
    {
        Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(PlatformScreens.Showing);
        Assert.Empty(Scenes.FindAll<NetworkLoading>());
    }

    public TestGame UntilLoaded(AdType type)
    {
        Until(() => VexaAdHandler.Instance.IsAdLoaded(type));
        return this;
    }

    private static string Describe(JToken argument) =>
        argument.Type == JTokenType.String
            ? AdConfig.GetAdTypeById($"{argument}")?.GetType().Name ?? $"{argument}"
            : argument.ToString(Formatting.None);
}
