/*
 * Fetches an update prompt at startup and shows it when another part of the game asks. CheckAsync
 * waits for the account and the language, queries the server and stores an acceptable prompt in
 * _updateMessage. ShowDialogIfNeed takes the prompt out of that field, spawns the dialog and ties
 * the caller's callback to its end. The two do not wait for each other, so a call that comes
 * before the server's answer finds nothing and completes at once.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Asks the server once per run whether to prompt for an update, and holds the prompt until it is shown.</summary>
[GameManager(140)]
public sealed class UpdateManager : Component, IGameManager
{
    private const string SkippedKey = "update_skipped";

    private UpdatePrompt? _updateMessage;

    public ManagerStatus status { get; private set; }

    /// <summary>Whoever waits for the dialog that is showing.</summary>
    public Action? CompleteCallback { get; set; }

    /// <summary>
    /// Holds a single id: skipping prompt 8 after prompt 7 lets 7 pass VerifyMessage again.
    /// </summary>
    public int SkippedMssageId
    {
        get => Prefs.GetInt(SkippedKey);
        set => Prefs.SetInt(SkippedKey, value);
    }

    public static void OpenMarket() => DeviceUtils.OpenURL($"market://details?id={AppInfo.Identifier}");

    public void Startup()
    {
        Log.Info("Update Manager starting...");
        CheckAsync().Forget();
        // Reported while the check may still be running, so waiting for this manager does not mean
        // waiting for the server.
        status = ManagerStatus.Started;
    }

    public bool VerifyMessage(UpdatePrompt msg) => msg.Id != SkippedMssageId;

    /// <param name="completeCallback">Called when the dialog is gone, or at once when there is nothing to show.</param>
    public void ShowDialogIfNeed(Action? completeCallback = null)
    {
        // Without a canvas the prompt stays stored for a later call.
        if (_updateMessage is not { } prompt || Utils.GetCurrentUiCanvas() is not { } canvas)
        {
            completeCallback?.Invoke();
            return;
        }

        // Emptied before showing, so that a second call cannot show the same prompt again.
        _updateMessage = null;
        CompleteCallback = completeCallback;
        ShowDialog(prompt, canvas);
    }

    private void ShowDialog(UpdatePrompt prompt, Node canvas)
    {
        var dialog = Assets.Spawn(UpdateDialog.PATH, canvas).Require<UpdateDialog>();
        dialog.BindMessage(prompt);
        dialog.DestroyCallback = () =>
        {
            CompleteCallback?.Invoke();
            CompleteCallback = null;
        };
    }

    private async Task CheckAsync()
    {
        await Managers.Account.UntilStarted();
        await Managers.Localization.UntilStarted();
        var language = Managers.Localization.CurrentLocale.Code;
        var (httpStatus, body) = await Managers.Network.GetAsync($"checkUpdate?language={language}");
        if (httpStatus != NetworkManager.StatusOk)
            return;

        try
        {
            if (
                (JObject.Parse(body)["result"] as JObject)?.ToObject<UpdatePrompt>() is { } prompt
                && VerifyMessage(prompt)
            )
                _updateMessage = prompt;
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            Log.Info($"Error:{error.Message}");
        }
    }
}
