// PENDING: owner replaces this
public class UserDataKeys
{
    public const string Heart = "heart";
    public const string LastRecoverHeartTime = "lastRecoverHeartTime";
    public const string InfiniteHeartEndTime = "infiniteHeartEndTime";
    public const string FreeHearts = "freeHearts";
    public const string Old_FreeHesrt = "freeheart";
}
