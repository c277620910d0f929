/// <summary>
/// The name on a row of a ranking or a team's list: another player's as written, the player's own once chosen, else
/// the word for "you".
/// </summary>
public static class RowName
{
    /// <param name="name">The name as written: another player's, or the account's own.</param>
    public static string Of(string name, bool isSelf) =>
        isSelf && !Managers.Account.IsChangedName() ? Strings.Get(StringTables.Default, "Player-You") : name;
}
