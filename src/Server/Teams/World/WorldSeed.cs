using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// The world that a new database begins with: made-up players, most of them in teams, with three days of history. It
/// is laid out as it stood three days ago and then played forward to now, so its past reads like what follows.
/// Made-up players have no session and no identity, so that nobody can act as one.
/// </summary>
internal static class WorldSeed
{
    public const int Players = 244;
    private const long History = 3 * TeamTime.Day;
    private const long LivesHistory = TeamTime.Day;
    private const int LowPlayers = 40;

    // The full team first, then the large ones; the crowd of small teams follows.
    private static readonly int[] Sizes = [30, 22, 14, 11, 9, 8, 7, 6, 6, 5, 5, 5, .. Enumerable.Repeat(3, 24)];

    private static readonly int[] RequiredLevels =
    [
        0,
        25,
        0,
        25,
        0,
        50,
        25,
        0,
        100,
        25,
        0,
        500,
        25,
        0,
        25,
        80,
        0,
        25,
        0,
        150,
        25,
        0,
        25,
        0,
        200,
        0,
        25,
        0,
        25,
        0,
        0,
        25,
        0,
        25,
        0,
        0,
    ];

    public static void Plant(DbConnection db, long now)
    {
        var start = now - History;
        var players = AddPlayers(db, start);
        AddTeams(db, players, start);
        db.Execute("INSERT INTO world VALUES (1, @start)", new { start });
        // Requests live a day and are helped within hours; the two days before need none of them.
        Mates.Play(db, start, now - LivesHistory, lives: false);
        Mates.Play(db, now - LivesHistory, now);
    }

    private static List<(long Id, long Level)> AddPlayers(DbConnection db, long start)
    {
        var names = MadeUpNames.All.Select(
            (name, index) => (name, draw: Chance.Below(long.MaxValue, Roll.Name, index))
        );
        List<(long Id, long Level)> players = [];
        foreach (
            var (name, index) in names
                .OrderBy(name => name.draw)
                .Take(Players)
                .Select((name, index) => (name.name, index))
        )
        {
            // Forty beginners, who began in the three days and have no team yet, then a spread up to about 1,400 in
            // which the low hundreds are the most crowded.
            var beginner = index < LowPlayers;
            var created = beginner
                ? start + Chance.Below(History - TeamTime.Hour, Roll.Signup, index)
                : start - Chance.Below(300 * TeamTime.Day, Roll.Signup, index);
            var level = beginner
                ? 0
                : 41 + (long)(1360 * Math.Pow(Chance.Below(10_000, Roll.Level, index) / 10_000.0, 2));
            var avatar = Chance.Percent(12, Roll.Avatar, index)
                ? ""
                : Profile.Avatars[(int)Chance.Below(Profile.Avatars.Count, Roll.Avatar, index, 1)];
            var id = db.ExecuteScalar<long>(
                "INSERT INTO accounts (name, avatar, created_at) VALUES (@name, @avatar, @created) RETURNING id",
                new
                {
                    name,
                    avatar,
                    created,
                }
            );
            db.Execute(
                """
                INSERT INTO players (account_id, made_up, level, level_at, last_request_at)
                VALUES (@id, 1, @level, @levelAt, @lastAsked)
                """,
                new
                {
                    id,
                    level,
                    levelAt = beginner ? created : start - Chance.Below(TeamTime.Day, Roll.LevelTime, id),
                    lastAsked = start - Chance.Below(12 * TeamTime.Hour, Roll.Asked, id),
                }
            );
            players.Add((id, level));
        }
        // Those who bought this month's pass outside the three days; the others buy it as the history plays.
        var month = TeamTime.MonthStart(start + History);
        foreach (var (id, _) in players.Where(player => Mates.BuysPass(player.Id, month)))
            if (Mates.PassTime(id, month) is var time && (time <= start || time > start + History))
                db.Execute("INSERT INTO pass_months VALUES (@id, @month)", new { id, month = TeamTime.Month(month) });
        return players;
    }

    /// <summary>Fills the teams from the most demanding down, each from the players who may join it.</summary>
    private static void AddTeams(DbConnection db, List<(long Id, long Level)> players, long start)
    {
        var free = players
            .Skip(LowPlayers)
            .OrderBy(player => Chance.Below(long.MaxValue, Roll.Team, player.Id))
            .ToList();
        var order = Enumerable.Range(0, Sizes.Length).OrderByDescending(index => RequiredLevels[index]).ThenBy(i => i);
        foreach (var index in order)
        {
            var name = WorldLines.TeamNames[index];
            var required = RequiredLevels[index];
            var created = start - 3 * TeamTime.Day - Chance.Below(200 * TeamTime.Day, Roll.TeamAge, index);
            var teamId = db.ExecuteScalar<long>(
                """
                INSERT INTO teams (name, name_key, logo, required_level, made_up, created_at)
                VALUES (@name, @key, @logo, @required, 1, @created) RETURNING id
                """,
                new
                {
                    name,
                    key = TeamNames.Key(name),
                    logo = Crests.All[index * 11 % Crests.All.Count],
                    required,
                    created,
                }
            );
            var members = free.Where(player => player.Level >= required).Take(Sizes[index]).ToList();
            foreach (var (member, turn) in members.Select((member, turn) => (member.Id, turn)))
                Teams.Join(db, member, teamId, turn == 0 ? Teams.Leader : Teams.Member);
            free.RemoveAll(members.Contains);
            AddHistory(db, teamId, members, players.Except(members).ToList(), start, index);
        }
    }

    /// <summary>The last members to come have a join line in the three days, and the leader removed one or two others.</summary>
    private static void AddHistory(
        DbConnection db,
        long teamId,
        List<(long Id, long Level)> members,
        List<(long Id, long Level)> others,
        long start,
        int index
    )
    {
        var joinLines = Math.Min(members.Count - 1, 1 + (int)Chance.Below(3, Roll.JoinLine, index));
        foreach (var (joiner, _) in members.TakeLast(joinLines))
            TeamChat.AddLine(
                db,
                teamId,
                joiner,
                TeamChat.JoinLine,
                Teams.NameOf(db, joiner),
                start + Chance.Below(History, Roll.JoinLine, joiner)
            );
        var kicks = 1 + (int)Chance.Below(2, Roll.Kick, index);
        foreach (var kick in Enumerable.Range(0, kicks))
        {
            var removed = Teams.NameOf(db, others[(int)Chance.Below(others.Count, Roll.Kick, index, kick + 1)].Id);
            TeamChat.AddLine(
                db,
                teamId,
                members[0].Id,
                TeamChat.KickLine,
                removed,
                start + Chance.Below(History, Roll.KickTime, index, kick)
            );
        }
    }
}
