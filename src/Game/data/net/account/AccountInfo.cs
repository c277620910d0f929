using Newtonsoft.Json;

/// <summary>The player's account as the server issues it; an empty token means that there is none yet.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AccountInfo
{
    public long Id;
    public string Token = "";
    public string Name = "";
    public string Avatar = "";
    public AccountType Type;
}
