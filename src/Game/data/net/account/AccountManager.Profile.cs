using System.Net;

public sealed partial class AccountManager
{
    private const string DefaultNamePrefix = "Player";

    private List<string> _builtinAvatarUrls = [];

    /// <summary>The profile on its way to the server, which a second edit to the same values does not send again.</summary>
    private (string Name, string Avatar)? _uploading;

    /// <summary>Raised with the name and the avatar when the player edits the profile.</summary>
    public event Action<string, string>? OnAccountInfoChanged;

    /// <summary>A name edited on this device that the server has not confirmed yet.</summary>
    public string LocalUserName
    {
        get => Prefs.GetString(UserDataKeys.ACCOUNT_NAME);
        set => Prefs.SetString(UserDataKeys.ACCOUNT_NAME, value);
    }

    /// <summary>An avatar chosen on this device that the server has not confirmed yet.</summary>
    public string LocalUserAvatar
    {
        get => Prefs.GetString(UserDataKeys.ACCOUNT_AVATAR);
        set => Prefs.SetString(UserDataKeys.ACCOUNT_AVATAR, value);
    }

    public string GetName() => LocalUserName != "" ? LocalUserName : _accountInfo.Name;

    public string GetAvatar() => LocalUserAvatar != "" ? LocalUserAvatar : _accountInfo.Avatar;

    public string GetFacebookAvatar() => Prefs.GetString(UserDataKeys.ACCOUNT_FACEBOOK_AVATAR);

    public bool IsChangedName() =>
        GetName() is { Length: > 0 } name
        && (!name.StartsWith(DefaultNamePrefix, StringComparison.Ordinal) || Managers.UserData.ChangeNameCount > 0);

    public List<string> GetBuiltinAvatarUrls() => _builtinAvatarUrls;

    public void SetBuiltinAvatarUrls(IEnumerable<string> urls) => _builtinAvatarUrls = [.. urls];

    public string TryGetRandomAvatar() => _builtinAvatarUrls.Count > 0 ? Rng.Pick(_builtinAvatarUrls) : "";

    public async Task<bool> FetchUserInfo()
    {
        if (!IsRegistered())
            return false;

        var account = _accountInfo;
        var reply = await Managers.Network.GetAsync("user/info");
        if (reply.Status == (int)HttpStatusCode.Unauthorized && account == _accountInfo)
            ReplaceLostAccount();
        if (reply.Status != NetworkManager.StatusOk || account != _accountInfo)
            return false;
        if (reply.Read<AccountInfo>("payload", "user") is not { } info)
        {
            Log.Warning("The server's user info holds no account.");
            return false;
        }

        (account.Name, account.Avatar) = (info.Name, info.Avatar);
        SaveAccount();
        return true;
    }

    public void UpdateUser(string name, string avatar)
    {
        Managers.Analytics.LogEvent("User_update_profile_click");
        (LocalUserName, LocalUserAvatar) = (name, avatar);
        OnAccountInfoChanged?.Invoke(name, avatar);
        UploadAccountIfNeed().Forget();
    }

    private async Task UploadAccountIfNeed()
    {
        if (LocalUserName == "" && LocalUserAvatar == "")
            return;

        var (account, name, avatar) = (_accountInfo, GetName(), GetAvatar());
        // Naming a player saves the profile twice, from the name dialog and from the editor: the second is no news.
        if (_uploading == (name, avatar))
            return;
        if ((account.Name, account.Avatar) == (name, avatar))
        {
            (LocalUserName, LocalUserAvatar) = ("", "");
            return;
        }

        _uploading = (name, avatar);
        (int Status, string Body) reply;
        try
        {
            reply = await Managers.Network.PostAsync("user/update", new { name, avatar });
        }
        finally
        {
            _uploading = null;
        }
        if (reply.Status != NetworkManager.StatusOk || account != _accountInfo)
            return;

        // An edit made meanwhile stays pending until its own upload is confirmed.
        if ((GetName(), GetAvatar()) == (name, avatar))
            (LocalUserName, LocalUserAvatar) = ("", "");
        (account.Name, account.Avatar) = (name, avatar);
        SaveAccount();
        Managers.Analytics.LogEvent("User_update_profile_success");
    }
}
