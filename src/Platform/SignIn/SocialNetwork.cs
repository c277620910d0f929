using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>Stands in for the social network's login and its profile query.</summary>
public static class SocialNetwork
{
    private const string Service = "social-network";

    private static Identity? _identity;

    public static string AppId => Settings.GetString("social.appId");

    public static bool IsInitialized { get; private set; }

    public static void Initialize(Action done)
    {
        PlatformLog.Write(Service, "initialize");
        StandIn.Later(() =>
        {
            IsInitialized = true;
            done();
        });
    }

    /// <summary>Answers null when the player cancels.</summary>
    public static void LogIn(Action<SocialAccess?> receive) =>
        SignInSheet.Show(
            "facebook",
            identity =>
            {
                _identity = identity;
                PlatformLog.Write(Service, "log-in", new { cancelled = identity is null });
                receive(identity is null ? null : new SocialAccess(identity.Uid, identity.Ticket));
            }
        );

    /// <summary>Answers the name and picture of the logged-in user as JSON, and null for anything else.</summary>
    public static void Query(string path, Action<string?> receive)
    {
        PlatformLog.Write(Service, "query", new { path });
        var json =
            _identity is { } user && path.Split('?')[0] == user.Uid
                ? JsonConvert.SerializeObject(
                    new { name = user.Name, picture = new { data = new { url = user.Picture } } }
                )
                : null;
        StandIn.Later(() => receive(json));
    }

    public static void LogOut()
    {
        _identity = null;
        PlatformLog.Write(Service, "log-out");
    }
}
