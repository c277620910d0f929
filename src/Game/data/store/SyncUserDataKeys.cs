// PENDING: owner replaces this
public class SyncUserDataKeys
{
    public const string LEVEL = "lv";
}
