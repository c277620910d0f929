namespace Zorbel.Platform;

/// <summary>Stands in for the phone's own account sign-in, which answers with a message to the call bridge.</summary>
public static class GoogleSignIn
{
    private const string Service = "sign-in";

    public static void SignIn() =>
        SignInSheet.Show(
            "google",
            identity =>
            {
                PlatformLog.Write(Service, "sign-in", new { cancelled = identity is null });
                Scenes.SendMessage("ZelvoraCallBridge", "GoogleSignInRsp", identity?.Ticket ?? "");
            }
        );

    public static void SignOut() => PlatformLog.Write(Service, "sign-out");
}
