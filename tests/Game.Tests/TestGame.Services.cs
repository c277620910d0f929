using Kelpo.Dialog;
using Newtonsoft.Json.Linq;

public sealed partial class TestGame
{
    /// <summary>Signs Ada in from the game's own panel, up to the splash that follows.</summary>
    public TestGame SignInFromPanel()
    {
        Assets.Spawn(DialogUtils.SignInPanel, Canvas);
        SignIn("Ada", () => Tap("Google"));
        Until("Signed In!").Tap("Continue").Until(Quillmoor.SceneHelper.IsSplashScene);
        return this;
    }

    /// <summary>The analytics events that one destination has received, such as "game-analytics".</summary>
    public List<JObject> EventsAt(string service) =>
        [.. PlatformCalls.Where(call => (string?)call["service"] == service && (string?)call["action"] == "event")];

    public List<string> EventNamesAt(string service) => EventsAt(service).ConvertAll(call => (string)call["name"]!);
}
