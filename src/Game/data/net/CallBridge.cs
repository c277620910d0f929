/// <summary>Receives the platform's general-purpose messages, which find it by its node's name.</summary>
public sealed class CallBridge : Component
{
    public static CallBridge? DefaultInstance { get; private set; }

    /// <summary>The platform's end of the bridge, for calls in the other direction.</summary>
    public static NativeObject PlatformClass => NativeClasses.Named("com.zelvora.utils.CallBridge");

    public static void Initialize() => Scenes.Persist(new Node("ZelvoraCallBridge")).Add<CallBridge>();

    public void GoogleSignInRsp(string idToken) => Managers.Account.BindGoogle(idToken);

    public void AppleSignInRsp(string answer) => Managers.Account.BindApple(answer);

    public void AcceptPrivacy(string _) => Managers.UserData.IsAcceptPrivacy = true;

    protected override void OnCreated() => DefaultInstance = this;
}
