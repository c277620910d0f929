using System.Data.Common;
using System.Globalization;
using Dapper;

namespace Zorbel.Server;

/// <summary>Reads teams and their members, each check and change being made by the caller inside one write.</summary>
internal static class Teams
{
    public const int Capacity = 30;
    public const string Leader = "leader";
    public const string Member = "member";

    /// <summary>The highest level that the server knows of the player in <c>p</c>: the last upload or the cloud save.</summary>
    public const string PlayerLevel = """
        (SELECT CASE WHEN max(c.level) > coalesce(p.level, 0) THEN max(c.level) ELSE coalesce(p.level, 0) END
            FROM cloud_saves c WHERE c.account_id = a.id)
        """;

    private const string TeamSelect = $"""
        SELECT t.id, t.name, t.logo, t.required_level, t.capacity,
            coalesce((SELECT sum({PlayerLevel}) FROM players p JOIN accounts a ON a.id = p.account_id
                WHERE p.team_id = t.id), 0) AS score,
            CASE WHEN t.helps_week = @week THEN t.weekly_helps ELSE 0 END AS weekly_helps,
            (SELECT count(*) FROM players p WHERE p.team_id = t.id) AS member_count,
            t.created_at
        FROM teams t
        """;

    private const string MemberSelect = $"""
        SELECT a.id, a.name, a.avatar, {PlayerLevel} AS level,
            CASE WHEN p.team_id = @teamId THEN p.role ELSE '{Member}' END AS role,
            CASE WHEN p.helps_week = @week THEN p.weekly_helps ELSE 0 END AS weekly_helps,
            EXISTS (SELECT 1 FROM pass_months m WHERE m.account_id = a.id AND m.month = @month) AS pass_vip
        FROM accounts a LEFT JOIN players p ON p.account_id = a.id
        """;

    /// <summary>
    /// The level of the player in <c>p</c> beside their cloud save in <c>c</c>, joined on the account, for sums over
    /// many players that read each once.
    /// </summary>
    public const string JoinedLevel =
        "CASE WHEN c.level > coalesce(p.level, 0) THEN c.level ELSE coalesce(p.level, 0) END";

    /// <summary>The sum of the members' levels, 0 for a team that is gone.</summary>
    public static long ScoreOf(DbConnection db, long teamId) =>
        db.ExecuteScalar<long?>(
            $"""
            SELECT sum({JoinedLevel}) FROM players p LEFT JOIN cloud_saves c ON c.account_id = p.account_id
            WHERE p.team_id = @teamId
            """,
            new { teamId }
        ) ?? 0;

    /// <summary>Teams of a query over the columns of <see cref="TeamSelect"/>, such as "WHERE id = @id".</summary>
    public static List<TeamRecord> Select(DbConnection db, string filter, object? parameters, long now)
    {
        var arguments = new DynamicParameters(parameters);
        arguments.Add("week", TeamTime.WeekStart(now));
        return
        [
            .. db.Query<TeamRow>($"SELECT * FROM ({TeamSelect}) AS teams {filter}", arguments)
                .Select(row => row.Record),
        ];
    }

    public static TeamRecord? Find(DbConnection db, long teamId, long now) =>
        Select(db, "WHERE id = @teamId", new { teamId }, now).SingleOrDefault();

    /// <summary>The members in the order that the team shows them: the most helpful first, then by level.</summary>
    public static List<MemberRecord> Members(DbConnection db, long teamId, long now) =>
        QueryMembers(db, "WHERE p.team_id = @teamId ORDER BY weekly_helps DESC, level DESC, p.joined_seq", teamId, now);

    /// <summary>Accounts as they appear in the chat of a team, also when they have left it since.</summary>
    public static Dictionary<long, MemberRecord> Accounts(
        DbConnection db,
        IEnumerable<long> accountIds,
        long teamId,
        long now
    )
    {
        var ids = new DynamicParameters();
        return QueryMembers(db, $"WHERE {Sql.In("a.id", accountIds, ids)}", teamId, now, ids)
            .ToDictionary(m => long.Parse(m.MemberId, CultureInfo.InvariantCulture));
    }

    public static Membership? MembershipOf(DbConnection db, long accountId) =>
        db.QuerySingleOrDefault<Membership>(
            "SELECT team_id, role FROM players WHERE account_id = @accountId AND team_id IS NOT NULL",
            new { accountId }
        );

    public static long MemberCount(DbConnection db, long teamId) =>
        db.ExecuteScalar<long>("SELECT count(*) FROM players WHERE team_id = @teamId", new { teamId });

    /// <summary>
    /// Adds the player to the team, after its members in the order of joining. That order is the team's alone: one
    /// over all players would make every join collide with every other change of a player on PostgreSQL.
    /// </summary>
    public static void Join(DbConnection db, long accountId, long teamId, string role) =>
        db.Execute(
            """
            INSERT INTO players (account_id) VALUES (@accountId) ON CONFLICT DO NOTHING;
            UPDATE players SET team_id = @teamId, role = @role,
                joined_seq = (SELECT coalesce(max(joined_seq), 0) + 1 FROM players WHERE team_id = @teamId)
            WHERE account_id = @accountId
            """,
            new
            {
                accountId,
                teamId,
                role,
            }
        );

    /// <summary>
    /// Takes the player out of their team and closes their open request. A leaving leader hands the team to the member
    /// who joined first, and the last member's leaving deletes the team. False when the player is in no team.
    /// </summary>
    public static bool Leave(DbConnection db, long accountId)
    {
        if (MembershipOf(db, accountId) is not { } membership)
            return false;
        var row = new { accountId, membership.TeamId };
        db.Execute(
            """
            UPDATE life_requests SET closed = 1 WHERE account_id = @accountId AND closed = 0;
            UPDATE players SET team_id = NULL, role = NULL WHERE account_id = @accountId
            """,
            row
        );
        if (MemberCount(db, membership.TeamId) == 0)
            db.Execute("DELETE FROM teams WHERE id = @TeamId", row);
        else if (membership.Role == Leader)
            db.Execute(
                $"""
                UPDATE players SET role = '{Leader}' WHERE account_id =
                    (SELECT account_id FROM players WHERE team_id = @TeamId ORDER BY joined_seq LIMIT 1)
                """,
                row
            );
        return true;
    }

    public static string NameOf(DbConnection db, long accountId) =>
        db.ExecuteScalar<string>("SELECT name FROM accounts WHERE id = @accountId", new { accountId }) ?? "";

    private static List<MemberRecord> QueryMembers(
        DbConnection db,
        string filter,
        long teamId,
        long now,
        DynamicParameters? ids = null
    )
    {
        var parameters = new DynamicParameters(ids);
        parameters.AddDynamicParams(
            new
            {
                teamId,
                week = TeamTime.WeekStart(now),
                month = TeamTime.Month(now),
            }
        );
        return [.. db.Query<MemberRow>($"{MemberSelect} {filter}", parameters).Select(row => row.Record)];
    }

    private sealed record TeamRow
    {
        public long Id { get; init; }
        public string Name { get; init; } = "";
        public string Logo { get; init; } = "";
        public long RequiredLevel { get; init; }
        public long Capacity { get; init; }
        public long Score { get; init; }
        public long WeeklyHelps { get; init; }
        public long MemberCount { get; init; }
        public long CreatedAt { get; init; }

        public TeamRecord Record =>
            new(
                Id,
                Name,
                Logo,
                RequiredLevel,
                Capacity,
                Levels.Sent(Score),
                1,
                WeeklyHelps,
                MemberCount,
                TeamTime.Iso(CreatedAt)
            );
    }

    private sealed record MemberRow
    {
        public long Id { get; init; }
        public string Name { get; init; } = "";
        public string Avatar { get; init; } = "";
        public long Level { get; init; }
        public string Role { get; init; } = "";
        public long WeeklyHelps { get; init; }
        public long PassVip { get; init; }

        public MemberRecord Record => new($"{Id}", Name, Avatar, Level, Role, WeeklyHelps, PassVip != 0);
    }
}

internal sealed record Membership(long TeamId, string Role)
{
    public bool Leads => Role == Teams.Leader;
}
