/// <summary>
/// Tells the player that the server turned a request away as one of too many at once, as it does with a flood of chat
/// lines, new accounts or new teams; a player who plays and chats as people do never sees it.
/// </summary>
public static class TooManyToast
{
    public const int Status = 429;

    /// <summary>Shows the toast when the reply's status says so; true when it did.</summary>
    public static bool ShowIf(int status)
    {
        if (status != Status || Utils.GetCurrentUiCanvas() is not { } canvas)
            return false;
        Vumo_Toast.Show(canvas, StringTables.Kelpo, "Server-TooMany").Forget();
        return true;
    }
}
