namespace Kelpo.Scripts.Admin;

public static class UserDataKeys
{
    /// <summary>Names a file in the data folder that only its owner can read.</summary>
    public const string AdminToken = "admin_token";
}
