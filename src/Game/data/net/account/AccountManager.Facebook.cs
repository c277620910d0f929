public sealed partial class AccountManager
{
    private const float FacebookAnswerSeconds = 15;

    private bool _isFacebookSignSupport = true;
    /// <summary>
    /// True from the login call until the first answer, whether that comes from the network or from
    /// the timeout.
    /// </summary>
    private bool _isWaitingFacebookResult;

    public bool IsFacebookSignedIn() => _accountInfo.Type == AccountType.FACEBOOK;

    public bool IsFacebookSignSupport() => _isFacebookSignSupport;

    public void SetFacebookSigninSupport(bool isSupported) => _isFacebookSignSupport = isSupported;

    public void SignInFacebook()
    {
        PrepareSignIn(() =>
            WithSocialNetwork(() =>
            {
                // Set before LogIn, because OnFacebookLogin discards an answer that finds it
                // false.
                _isWaitingFacebookResult = true;
                SocialNetwork.LogIn(OnFacebookLogin);
            })
        );
        Managers.Analytics.LogEvent("SignIn_Facebook_click");
    }

    // A window also regains focus while the login screen is still up; that is no return from it.
    protected override void OnFocus(bool hasFocus)
    {
        // Coming back without an answer starts a countdown of 15 seconds, after which the attempt
        // fails if it is still waiting.
        if (hasFocus && _isWaitingFacebookResult && !PlatformScreens.IsAnyShowing)
            StartRoutine(GiveUpOnFacebook);
    }

    private static void WithSocialNetwork(Action action)
    {
        if (SocialNetwork.IsInitialized)
            action();
        else
            SocialNetwork.Initialize(action);
    }

    private void OnFacebookLogin(SocialAccess? access)
    {
        // Stops a second answer, such as a timeout after a finished login, from ending the attempt
        // twice.
        if (!_isWaitingFacebookResult)
            return;

        _isWaitingFacebookResult = false;
        if (access is null)
            NotifySignInResult(SignInResult.Fail);
        else
            SocialNetwork.Query($"{access.UserId}?fields=picture.width(72),name", json => BindFacebook(access, json));
    }

    private void BindFacebook(SocialAccess access, string? profileJson)
    {
        var profile = JsonUtils.TryParse(profileJson);
        var (name, avatar) = ((string?)profile?["name"], (string?)profile?.SelectToken("picture.data.url"));
        // The member names become the JSON keys of the bind request, so renaming one changes what
        // the server receives. A missing name or avatar makes the proof null, and BindAsync then
        // sends no request.
        var proof =
            string.IsNullOrEmpty(name) || string.IsNullOrEmpty(avatar)
                ? null
                : new
                {
                    uid = access.UserId,
                    name,
                    avatar,
                    accessToken = access.Token,
                };
        BindAsync(AccountType.FACEBOOK, "Facebook", proof).Forget();
    }

    private async Task GiveUpOnFacebook(CancellationToken token)
    {
        await Wait.Seconds(FacebookAnswerSeconds, token);
        // Null takes the same path as a login that gave no access.
        OnFacebookLogin(null);
    }
}
