/// <summary>
/// Holds the key under which the synced store keeps the level.
/// </summary>
public static class SyncUserDataKeys
{
    public const string LEVEL = "lv";
}
