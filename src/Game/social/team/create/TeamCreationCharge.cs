using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>
/// Takes the price of a new team exactly once. The charge is noted on the device before the server is asked, so a
/// game that ends while the server makes the team takes the price at the next start, once it sees the player leading
/// a team, and drops the note when it sees none.
/// </summary>
public static class TeamCreationCharge
{
    public const string Key = "teamCreationCharge";

    public static bool IsOwed => Prefs.GetInt(Key) > 0;

    /// <returns>The team service's result code; the price is taken in the frame that hears 200.</returns>
    public static async Task<int> Create(string name, string logo, int requiredLv, int price)
    {
        Prefs.SetInt(Key, price);
        Prefs.Save();
        var created = false;
        try
        {
            var code = await Managers.Team.CreateTeam(name, logo, requiredLv);
            created = code == TeamResultCode.Success;
            return code;
        }
        finally
        {
            Settle(created);
        }
    }

    /// <summary>After the first fetch of a start: a note left by an ended game is paid or dropped.</summary>
    public static async Task SettleAfterFetch(BaseTeamManager teams)
    {
        if (!IsOwed || teams.FetchTeamCS is not { } fetch || !await fetch.Task)
            return;
        Settle(teams.GetMyTeam() is not null && teams.GetMyTeamRole() == TeamMemberRole.Leader);
    }

    private static void Settle(bool created)
    {
        var price = Prefs.GetInt(Key);
        Prefs.DeleteKey(Key);
        if (created && price > 0)
            Managers.Inventory.Use(InventoryKeys.COIN, price, "");
    }
}
