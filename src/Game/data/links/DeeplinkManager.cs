/*
 * Follows a bonus link from its arrival to the dialog that pays it. HandleDeeplink starts a
 * routine that waits for the managers and the handler, takes the token from the link and asks the
 * server what it gives. The handler then shows the rewards, and its dialogs report the claim
 * through SaveRedeemToken. Redeemed tokens are kept in the preferences as one joined string, so a
 * token must never contain the separator.
 */
using Kelpo.Dialog;

/// <summary>Takes links from the platform and from notifications, and redeems those of the form "/b/TOKEN".</summary>
[GameManager(150)]
public sealed class DeeplinkManager : Component, IGameManager
{
    private const char TokenSeparator = ';';

    public ManagerStatus status { get; private set; }

    public IDeeplinkHandler? Handler { get; set; }

    /// <summary>
    /// Split anew from the preferences at each use, so a token just saved is seen at once.
    /// </summary>
    private static string[] RedeemedTokens =>
        Prefs.GetString(UserDataKeys.RedeemedTokens).Split(TokenSeparator, StringSplitOptions.RemoveEmptyEntries);

    public void Startup()
    {
        // Links that arrive later come through the event, while the one that launched the game is
        // read here. Its routine does its own waiting, so it may start before the other managers
        // are up.
        Links.Received += HandleDeeplink;
        if (Links.Launch is { Length: > 0 } launch)
            HandleDeeplink(launch);
        status = ManagerStatus.Started;
    }

    public void HandleDeeplink(string url) => StartRoutine(token => IEHandleDeeplink(url, token));

    public bool IsRedeemed(string token) => RedeemedTokens.Contains(token);

    /// <summary>Records a claim, once, on this device and at the server.</summary>
    public void SaveRedeemToken(string token)
    {
        if (IsRedeemed(token))
            return;

        // The device's record is written before the request, whose outcome is not looked at here.
        Prefs.SetString(UserDataKeys.RedeemedTokens, string.Join(TokenSeparator, [.. RedeemedTokens, token]));
        Managers.Network.POST($"bonus/consume/{token}", null);
    }

    /// <summary>The token of a bonus link, in one spelling that is safe in a path and in the list of claims.</summary>
    internal static string? ParseToken(string url)
    {
        // A path of /b/abc has the segments "/", "b/" and "abc"; a shorter or deeper path is no
        // bonus link.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Segments is not [_, "b/" or "B/", var segment])
            return null;

        // Unescaping first exposes hidden separators: "a%2Fb" becomes "a/b" and is refused.
        // Escaping again at the end gives equal tokens one spelling, which IsRedeemed compares.
        var token = Uri.UnescapeDataString(segment);
        var isUnsafe = token is "" or "." or ".." || token.AsSpan().ContainsAny(@"/\?#;");
        return isUnsafe ? null : Uri.EscapeDataString(token);
    }

    private static void ShowError(string key) => DialogUtils.ShowError(StringTables.Kelpo, key);

    private async Task IEHandleDeeplink(string url, CancellationToken cancellation)
    {
        // Without a handler only the managers are waited for, and the link is then dropped.
        while (!Managers.IsReady() || Handler?.IsReady() == false)
            await Wait.Seconds(0.5f, cancellation);
        if (Handler is not null && ParseToken(url) is { } token)
            await RedeemBonus(token, Handler);
    }

    private async Task RedeemBonus(string token, IDeeplinkHandler handler)
    {
        // A token known on this device costs no request.
        if (IsRedeemed(token))
        {
            ShowError("ErrorPanel-ClaimedReward");
            return;
        }

        var (httpStatus, body) = await Managers.Network.GetAsync($"bonus/consume/{token}/multiple");
        if (httpStatus != NetworkManager.StatusOk)
            return;

        var reply = JsonUtils.Parse(body);
        var payload = reply?.Get<Dictionary<string, object?>>("payload") ?? [];
        // An unreadable reply or a status other than 0 reads as expired. A list in which the
        // handler understands nothing asks for an upgrade, and a missing list shows nothing.
        if (reply is null || payload.GetInt("status") != 0)
            ShowError("ErrorPanel-RewardExpired");
        else if (payload.Get<List<object?>>("rewards") is { } rewards && !handler.ShowBonusPanel(rewards, token))
            ShowError("ErrorPanel-Upgrade");
    }
}
