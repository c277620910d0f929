/*
 * Registers an anonymous account with the server and keeps it as JSON in the preferences. Startup
 * moves a token from the older key into that record, loads it, and starts a task that registers if
 * no token is held, then fetches the user info and uploads the account. Registration runs through
 * SignInAnonymously, which queues callbacks while RegisterAsync waits for the reply. SignOut and a
 * successful DeleteAccount wipe the local data through StartOver and register anew, whereas
 * ReplaceLostAccount resets only the account.
 */
using System.Globalization;
using Newtonsoft.Json;

/// <summary>Gives every player a server account without asking anything. Started means that this has been tried.</summary>
[GameManager(120)]
public sealed partial class AccountManager : BaseManager
{
    /// <summary>
    /// Waits for the running registration to end; an entry is null when the caller passed no
    /// callback.
    /// </summary>
    private readonly List<Action<bool>?> _registerCallbacks = [];
    private AccountInfo _accountInfo = new();
    private bool _isRegistering;

    public event Action<string>? OnAccountTokenInit;

    public string UserToken => _accountInfo.Token;

    public override IEnumerable<string> PrefKeys =>
        [
            UserDataKeys.ACCOUNT_INFO,
            UserDataKeys.ACCOUNT_FACEBOOK_AVATAR,
            UserDataKeys.ACCOUNT_NAME,
            UserDataKeys.ACCOUNT_AVATAR,
            UserDataKeys.ChangeNameCount,
        ];

    public override void Startup()
    {
        // Must come before LoadAccount, which reads back the record that the migration writes; a
        // token under the older key therefore replaces a stored account.
        MigrateLegacyToken();
        _accountInfo = LoadAccount() ?? new();
        StartAsync().Forget();
    }

    public bool IsRegistered() => UserToken != "";

    public long GetUserId() => _accountInfo.Id;

    public bool IsEditor() => false;

    /// <summary>Makes sure that there is an account. Callers that ask during one registration share it.</summary>
    public void SignInAnonymously(Action<bool>? callback = null)
    {
        if (IsRegistered())
        {
            callback?.Invoke(true);
            return;
        }

        _registerCallbacks.Add(callback);
        if (!_isRegistering)
            RegisterAsync().Forget();
    }

    public Task<AccountErrorCode> SignInAnonymouslyAsync()
    {
        var outcome = new TaskCompletionSource<AccountErrorCode>();
        // SetResult would throw on a second call, but each queued callback runs once. Every
        // failure is reported as NetworkError, whatever its cause.
        SignInAnonymously(ok => outcome.SetResult(ok ? AccountErrorCode.Success : AccountErrorCode.NetworkError));
        return outcome.Task;
    }

    public void SignOut()
    {
        Managers.Analytics.LogEvent("SignOut_click");
        SignOutThirdPartyAccount();
        // A token left under this key would be adopted again by MigrateLegacyToken at the next
        // start.
        Prefs.DeleteKey(UserDataKeys.ACCOUNT_TOKEN);
        StartOver();
    }

    public void DeleteAccount(Action<bool>? callback = null)
    {
        Managers.Analytics.LogEvent("Delete_account_click");
        SignOutThirdPartyAccount();
        Managers.Network.DELETE(
            "user",
            (ok, _) =>
            {
                // The local data goes only once the server has confirmed, so a failed request
                // leaves the player's account and progress in place.
                if (ok)
                    StartOver();
                callback?.Invoke(ok);
            }
        );
    }

    private async Task StartAsync()
    {
        await SignInAnonymouslyAsync();
        status = ManagerStatus.Started;
        // One after the other, or the server's old name could arrive after the new one was confirmed.
        await FetchUserInfo();
        await UploadAccountIfNeed();
    }

    private async Task RegisterAsync()
    {
        // Set before the first await, so a call to SignInAnonymously that comes while the request
        // is under way only joins the queue.
        _isRegistering = true;
        var reply = await Managers.Network.PostAsync(
            "user/register",
            new
            {
                package_name = AppInfo.Identifier,
                country = Device.Region,
                timezone = TimeUtils.GetTimeZone(),
                model = Device.Model,
                os = Device.OperatingSystem,
            }
        );
        var ok = TryAdopt(reply.Read<AccountInfo>(), AccountType.ANONYMOUS);
        TooManyToast.ShowIf(reply.Status);
        // The list is copied and cleared, and the flag lowered, before any callback runs, so one
        // that asks again after a failure starts a new registration instead of changing the list
        // being walked.
        var callbacks = _registerCallbacks.ToList();
        _registerCallbacks.Clear();
        _isRegistering = false;
        if (ok)
        {
            Managers.Firebase.SetUserId(GetUserId().ToString(CultureInfo.InvariantCulture));
            Log.Guard(() => OnAccountTokenInit?.Invoke(UserToken));
        }
        foreach (var callback in callbacks)
            Log.Guard(() => callback?.Invoke(ok));
    }

    private bool TryAdopt(AccountInfo? account, AccountType type)
    {
        // A reply without a token changes nothing, neither in memory nor in the preferences.
        if (string.IsNullOrEmpty(account?.Token))
            return false;

        account.Type = type;
        _accountInfo = account;
        SaveAccount();
        return true;
    }

    private void StartOver()
    {
        // Emptied first, because SignInAnonymously would otherwise still see the old token and
        // report success without registering.
        _accountInfo = new();
        Managers.ClearData();
        Managers.SyncData.DeleteAll();
        Managers.RestockAfterWipe();
        SignInAnonymously();
    }

    // With a token that the server has lost, nobody could sign in again, and a signed-in player would believe their
    // progress safe. It stays on the device.
    private void ReplaceLostAccount()
    {
        Log.Warning("The server no longer knows this account; registering a new one.");
        _accountInfo = new();
        SignInAnonymously();
    }

    private void MigrateLegacyToken()
    {
        var token = Prefs.GetString(UserDataKeys.ACCOUNT_TOKEN);
        // The id is the number before the first underscore: "123_abc" gives 123, while "abc" or
        // "x_1" gives 0. The token itself is kept whole in either case.
        var id =
            token.Split('_') is [var head, _, ..] && int.TryParse(head, CultureInfo.InvariantCulture, out var number)
                ? number
                : 0;
        if (TryAdopt(new AccountInfo { Id = id, Token = token }, AccountType.ANONYMOUS))
            Prefs.DeleteKey(UserDataKeys.ACCOUNT_TOKEN);
    }

    private void SaveAccount() => Prefs.SetString(UserDataKeys.ACCOUNT_INFO, JsonConvert.SerializeObject(_accountInfo));

    private static AccountInfo? LoadAccount() =>
        JsonUtils.TryDeserialize<AccountInfo>(Prefs.GetString(UserDataKeys.ACCOUNT_INFO));
}
