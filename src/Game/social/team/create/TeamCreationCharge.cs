using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>
/// Takes the price of a new team exactly once. The charge is noted in the save before the server is asked, so a
/// game that ends while the server makes the team takes the price at the next start, once it sees the player leading
/// a team, and drops the note when it sees none. An answer that goes missing is settled the same way, at once.
/// </summary>
public static class TeamCreationCharge
{
    public const string Key = "teamCreationCharge";

    public static bool IsOwed => Prefs.GetInt(Key) > 0;

    /// <summary>No answer, as when none arrived: the charge could not be saved, so the server was not asked.</summary>
    private const int NotSent = 0;

    /// <returns>
    /// The team service's result code; the price is taken in the frame that hears 200, or that finds the player leading
    /// the team whose answer went missing.
    /// </returns>
    public static async Task<int> Create(string name, string logo, int requiredLv, int price)
    {
        Prefs.SetInt(Key, price);
        var teams = Managers.Team;
        if (!await Prefs.Saved(teams.Lifetime))
        {
            Settle(created: false);
            return NotSent;
        }
        var code = await teams.CreateTeam(name, logo, requiredLv);
        if (code == TeamResultCode.Success)
            Settle(created: true);
        // A refusal and a lost answer look alike here, and only the server knows whether it made the team. Without
        // its word the note stays for the next start.
        else if (await teams.FetchTeamInfo())
        {
            var made = LeadsATeam(teams);
            Settle(made);
            return made ? TeamResultCode.Success : code;
        }
        return code;
    }

    /// <summary>After the first fetch of a start: a note left by an ended game is paid or dropped.</summary>
    public static async Task SettleAfterFetch(BaseTeamManager teams)
    {
        if (!IsOwed || teams.FetchTeamCS is not { } fetch || !await fetch.Task)
            return;
        Settle(LeadsATeam(teams));
    }

    // The create form shows only to a player in no team, so a team that the player leads afterwards is the new one.
    private static bool LeadsATeam(BaseTeamManager teams) =>
        teams.GetMyTeam() is not null && teams.GetMyTeamRole() == TeamMemberRole.Leader;

    private static void Settle(bool created)
    {
        var price = Prefs.GetInt(Key);
        Prefs.DeleteKey(Key);
        if (created && price > 0)
            Managers.Inventory.Use(InventoryKeys.COIN, price, "");
    }
}
