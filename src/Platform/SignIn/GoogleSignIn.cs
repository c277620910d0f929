namespace Zorbel.Platform;

/// <summary>Stands in for the phone's own account sign-in, which answers with a message to the call bridge.</summary>
[NativeClass("com.zelvora.signin.GoogleSignIn")]
internal sealed class GoogleSignIn : NativeObject
{
    private const string Service = "sign-in";

    public GoogleSignIn()
        : base(Service)
    {
        Does("signIn", _ => SignInSheet.Show("google", Answer));
        Accepts("signOut");
    }

    // Not through Send, which would write the ticket to the log.
    private static void Answer(Identity? identity)
    {
        PlatformLog.Write(Service, "answer", new { cancelled = identity is null });
        Scenes.SendMessage("ZelvoraCallBridge", "GoogleSignInRsp", identity?.Ticket ?? "");
    }
}
