using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

// Coming to teams and leaving them.
internal static partial class Mates
{
    /// <summary>
    /// Now and then a made-up player without a team joins one with room: a team that a real player made while it has
    /// fewer than ten members, else a made-up team. About as often, one leaves a made-up team that is neither full nor
    /// small, so that there are always some to join.
    /// </summary>
    private static void Drift(DbConnection db, Span world)
    {
        foreach (var slot in world.Slots(DriftSlot))
        {
            var joinAt = AtStretch(slot, DriftSlot, Roll.JoinTime, 0);
            var leaveAt = AtStretch(slot, DriftSlot, Roll.LeaveTime, 0);
            var joins = world.Holds(joinAt) && Chance.Percent(35, Roll.Joins, slot);
            var leaves = world.Holds(leaveAt) && Chance.Percent(35, Roll.Leaves, slot);
            if (leaves && leaveAt < joinAt)
                LeaveOne(db, slot);
            if (joins)
                JoinOne(db, slot, joinAt);
            if (leaves && leaveAt >= joinAt)
                LeaveOne(db, slot);
        }
    }

    private static void JoinOne(DbConnection db, long slot, long time)
    {
        var free = db.Query<(long Id, long Level)>(
                "SELECT account_id, level FROM players WHERE made_up = 1 AND team_id IS NULL ORDER BY account_id"
            )
            .ToList();
        if (free.Count == 0)
            return;
        var (joiner, level) = free[(int)Chance.Below(free.Count, Roll.Joiner, slot)];
        var open = db.Query<(long Id, long MadeUp)>(
                """
                SELECT t.id, t.made_up FROM teams t WHERE t.required_level <= @level
                    AND (SELECT count(*) FROM players p WHERE p.team_id = t.id)
                        < (CASE WHEN t.made_up = 1 THEN t.capacity ELSE @most END)
                ORDER BY t.id
                """,
                new { level, most = MatesForPlayersTeams }
            )
            .ToList();
        var playersTeams = open.Where(team => team.MadeUp == 0).ToList();
        var choice = playersTeams.Count > 0 ? playersTeams : open;
        if (choice.Count == 0)
            return;
        var teamId = choice[(int)Chance.Below(choice.Count, Roll.JoinedTeam, slot)].Id;
        Teams.Join(db, joiner, teamId, Teams.Member);
        TeamChat.AddLine(db, teamId, joiner, TeamChat.JoinLine, Teams.NameOf(db, joiner), time);
    }

    private static void LeaveOne(DbConnection db, long slot)
    {
        var leavers = db.Query<long>(
                $"""
                SELECT p.account_id FROM players p JOIN teams t ON t.id = p.team_id
                WHERE p.made_up = 1 AND t.made_up = 1 AND p.role = '{Teams.Member}'
                    AND (SELECT count(*) FROM players q WHERE q.team_id = t.id) BETWEEN @smallest AND t.capacity - 1
                ORDER BY p.account_id
                """,
                new { smallest = SmallestTeamLeft }
            )
            .ToList();
        if (leavers.Count > 0)
            Teams.Leave(db, leavers[(int)Chance.Below(leavers.Count, Roll.Leaver, slot)]);
    }
}
