public sealed partial class AccountManager
{
    public enum SignInResult
    {
        Success = 0,

        /// <summary>The account is bound, but its saved progress could not be merged yet.</summary>
        PartialSuccess = 1,
        Fail = 2,
    }

    /// <summary>Raised once at the end of every sign-in attempt.</summary>
    public event Action<SignInResult>? OnSignInChanged;

    /// <summary>
    /// Set by PrepareSignIn and cleared only by NotifySignInResult, so each path of an attempt has
    /// to end there or later attempts are refused.
    /// </summary>
    public bool IsSigningIn { get; private set; }

    public bool IsSignedIn() => _accountInfo.Type != AccountType.ANONYMOUS;

    public bool IsSignInAppleSupported() => false;

    /// <summary>
    /// The answer arrives separately: CallBridge.GoogleSignInRsp receives the token and passes it
    /// to BindGoogle.
    /// </summary>
    public void SignInGoogle()
    {
        PrepareSignIn(() => CallGoogle("signIn"));
        Managers.Analytics.LogEvent("SignIn_Google_click");
    }

    public void SignInApple()
    {
        // Asks no platform; the attempt ends as failed, in keeping with IsSignInAppleSupported.
        PrepareSignIn(() => NotifySignInResult(SignInResult.Fail));
        Managers.Analytics.LogEvent("SignIn_Apple_click");
    }

    public void SignOutGoogle() => CallGoogle("signOut");

    /// <param name="idToken">The platform's answer; empty when the player cancelled.</param>
    public void BindGoogle(string? idToken) =>
        BindAsync(AccountType.GOOGLE, "Google", string.IsNullOrEmpty(idToken) ? null : new { idToken }).Forget();

    /// <param name="answer">The platform's answer, a JSON object.</param>
    public void BindApple(string? answer) => BindAsync(AccountType.APPLE, "Apple", JsonUtils.Parse(answer)).Forget();

    private static void CallGoogle(string method) =>
        NativeClasses.Named("com.zelvora.signin.GoogleSignIn").Call(method, NativeClasses.CurrentActivity);

    /// <summary>
    /// Gets an account in place before the provider is asked, since the bind request goes out with
    /// the account's token in its headers. A call during a running attempt is ignored and raises no
    /// result.
    /// </summary>
    private void PrepareSignIn(Action completion)
    {
        if (IsSigningIn)
            return;

        IsSigningIn = true;
        SignInAnonymously(hasAccount =>
        {
            if (hasAccount)
                completion();
            else
                NotifySignInResult(SignInResult.Fail);
        });
    }

    /// <param name="proof">The body of the bind request; null when the provider gave nothing to bind with.</param>
    private async Task BindAsync(AccountType type, string provider, object? proof)
    {
        // The default reply has status 0, which Read turns into null, so a missing proof is
        // handled like a failed request.
        var reply = proof is null ? default : await Managers.Network.PostAsync($"user/bind{provider}", proof);
        HandleBindRsp(type, provider, reply);
    }

    private void HandleBindRsp(AccountType type, string provider, (int Status, string Body) reply)
    {
        if (!TryAdopt(reply.Read<AccountInfo>("user"), type))
        {
            NotifySignInResult(SignInResult.Fail);
            return;
        }

        if (type == AccountType.FACEBOOK)
            Prefs.SetString(UserDataKeys.ACCOUNT_FACEBOOK_AVATAR, _accountInfo.Avatar);
        Managers.Analytics.LogEvent($"SignIn_{provider}_success");
        // IsSigningIn stays true until the sync reports back. A failed sync does not undo the
        // binding, hence PartialSuccess.
        Managers.SyncData.SyncWithServer(synced =>
            NotifySignInResult(synced ? SignInResult.Success : SignInResult.PartialSuccess)
        );
    }

    private void NotifySignInResult(SignInResult result)
    {
        // Cleared before the event, so that a handler can start a new attempt at once.
        IsSigningIn = false;
        OnSignInChanged?.Invoke(result);
    }

    /// <summary>
    /// Must run while _accountInfo still describes the account being left, because its type selects
    /// the provider. Other types need no call here.
    /// </summary>
    private void SignOutThirdPartyAccount()
    {
        if (_accountInfo.Type == AccountType.GOOGLE)
            SignOutGoogle();
        else if (_accountInfo.Type == AccountType.FACEBOOK)
            WithSocialNetwork(SocialNetwork.LogOut);
    }
}
