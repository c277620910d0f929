/*
 * Keeps the session token and signs in to obtain it. Login posts the credentials through Send and
 * stores the token from the reply, which Transfer then attaches to later requests. An empty token
 * means logged out, and that is the state Send restores when the server answers 401.
 */
using System.Text.Json;

namespace Kelpo.Scripts.Admin;

public sealed partial class AdminStore
{
    private Action? _tokenErrorCallback;

    public string Token
    {
        // The token lives in DataFiles rather than in a field, and null reads as logged out.
        get => DataFiles.ReadText(UserDataKeys.AdminToken) ?? "";
        set => DataFiles.WriteText(UserDataKeys.AdminToken, value);
    }

    public bool IsLoggedIn => Token.Length > 0;

    /// <summary>The action runs when the server rejects the stored token.</summary>
    public void SetTokenErrorCallBack(Action? action) => _tokenErrorCallback = action;

    /// <summary>On success the callback's text is the reply, which holds the token and must not be logged.</summary>
    public void Login(string? email, string? password, Action<bool, string?>? callback)
    {
        if (IsLoggedIn)
            callback?.Invoke(true, "Already logged in");
        else if (string.IsNullOrEmpty(email) || string.IsNullOrEmpty(password))
            callback?.Invoke(false, "Email or Password cannot be empty");
        else
            SignIn().Forget();

        async Task SignIn()
        {
            var body = Body(JsonSerializer.SerializeToUtf8Bytes(new { mail = email, password }), "application/json");
            var reply = await Send(HttpMethod.Post, "v1/user/login", body);
            if (reply.IsOk)
                AdminJson.TryRead(
                    reply,
                    json => Token = json.GetProperty("user").GetProperty("token").GetString() ?? ""
                );
            // A good status alone is not enough: sign-in starts only with an empty token, so a
            // reply without a readable one leaves it empty and is reported as a failure.
            var ok = reply.IsOk && IsLoggedIn;
            callback?.Invoke(ok, ok ? reply.Text : null);
        }
    }
}
