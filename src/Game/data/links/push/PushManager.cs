/// <summary>Tells the server where to send notifications, and acts on those that the player taps.</summary>
[GameManager(310)]
public sealed partial class PushManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public string FirebasePushToken => Prefs.GetString(UserDataKeys.PUSH_FIREBASE_TOKEN);

    public string ApplePushToken => Prefs.GetString(UserDataKeys.PUSH_APPLE_TOKEN);

    /// <summary>An upload was started and never confirmed, so the next start repeats it.</summary>
    public bool IsDataDirty
    {
        get => Managers.UserData.GetBool(UserDataKeys.PUSH_USER_INFO_DIRTY);
        private set => Managers.UserData.SetBool(UserDataKeys.PUSH_USER_INFO_DIRTY, value);
    }

    /// <summary>
    /// Stays false after an upload without an id, so that OnFirebaseAnalyticsIdFetched sends the
    /// data again.
    /// </summary>
    public bool IsFirebaseIdUploaded
    {
        get => Managers.UserData.GetBool(UserDataKeys.PUSH_FIREBASE_ID_UPLOADED);
        private set => Managers.UserData.SetBool(UserDataKeys.PUSH_FIREBASE_ID_UPLOADED, value);
    }

    public void Startup()
    {
        // The language is part of the uploaded data, so a change has to reach the server.
        Managers.Localization.OnLanguageChanged += UploadUserInfo;
        if (IsDataDirty)
            UploadUserInfo();
        status = ManagerStatus.Started;
    }

    /// <summary>
    /// Returns at once; the outcome shows only in the two stored flags.
    /// </summary>
    public void UploadUserInfo() => UploadUserInfoAsync().Forget();

    public void OnFirebaseMessageTokenReceived(string? token) => StoreToken(UserDataKeys.PUSH_FIREBASE_TOKEN, token);

    public void OnApplePushTokenReceived(string? token) => StoreToken(UserDataKeys.PUSH_APPLE_TOKEN, token);

    /// <summary>
    /// The id may arrive after the first upload, which then went out without it.
    /// </summary>
    public void OnFirebaseAnalyticsIdFetched()
    {
        if (!IsFirebaseIdUploaded)
            UploadUserInfo();
    }

    public void HandleNotification(IReadOnlyDictionary<string, string> userInfo)
    {
        Managers.Analytics.LogEvent(
            "Notification_click",
            new()
            {
                ["taskId"] = userInfo.GetValueOrDefault("taskId", ""),
                ["sTaskId"] = userInfo.GetValueOrDefault("sTaskId", ""),
            }
        );
        if (userInfo.TryGetValue("page", out var page))
        {
            // Anything but a web address is put into the game's own link form. A page "b/abc" thus
            // gets the path /b/abc, which DeeplinkManager takes for a bonus link.
            var isAddress = page.StartsWith("http", StringComparison.Ordinal);
            Managers.Deeplink.HandleDeeplink(isAddress ? page : $"zelvora://push/{page}");
        }
    }

    private void StoreToken(string key, string? token)
    {
        // An empty or unchanged token needs no upload, and an empty one never overwrites a stored
        // one.
        if (string.IsNullOrEmpty(token) || token == Prefs.GetString(key))
            return;
        // Stored first, because the upload reads the token back from the preferences.
        Prefs.SetString(key, token);
        UploadUserInfo();
    }

    private async Task UploadUserInfoAsync()
    {
        // Before the waits: a token that is stored but not marked would never be sent if the game closed meanwhile.
        IsDataDirty = true;
        // The body needs the language, and the request waits for the account to have started.
        await Managers.Localization.UntilStarted();
        await Managers.Account.UntilStarted();

        // Read once after the waits, so the check below judges the very id that was sent.
        var instanceId = Managers.Firebase.AnalyticsInstanceId;
        // Sends the full set of values each time, so one successful upload makes up for earlier
        // failed ones.
        var reply = await Managers.Network.PostAsync(
            "user/extInfo",
            new
            {
                apple_push_token = ApplePushToken,
                firebase_push_token = FirebasePushToken,
                firebase_id = instanceId,
                adjust_id = Managers.Analytics.AdjustId,
                timezone = TimeUtils.GetTimeZone(),
                language = Managers.Localization.CurrentLocale.Code,
            }
        );
        // Cleared only by a successful reply. After any other status, or an exception before this
        // line, the mark stays and Startup tries again.
        IsDataDirty = reply.Status != NetworkManager.StatusOk;
        if (!IsDataDirty && !string.IsNullOrEmpty(instanceId))
            IsFirebaseIdUploaded = true;
    }
}
