using Dapper;
using Microsoft.Data.Sqlite;

namespace Zorbel.Server;

/// <summary>
/// The made-up players, acting by the server's clock. Nothing runs in the background: a request that reads a team or a
/// ranking first plays the world forward to now, over at most the last two days, and every act is drawn from the
/// world's dice by who acts and when, so one clock gives one world however the catching up falls.
/// </summary>
internal static class Mates
{
    public const long MaxCatchUp = 2 * TeamTime.Day;
    public const int HighestLevel = 2000;
    public const int MatesForPlayersTeams = 10;

    private const long Minute = 60;
    private const long Stretch = 10 * Minute;
    private const long DriftSlot = 30 * Minute;
    private const int SmallestTeamLeft = 4;
    private const long ChatSlot = 10 * Minute;
    private const long ClimbSlot = 4 * TeamTime.Hour;
    private const long KeptFor = 7 * TeamTime.Day;

    /// <summary>Plays the world forward to the current minute, unless it is there already or its players rest.</summary>
    public static async Task CatchUpAsync(Call call)
    {
        if (!call.MadeUpPlayersAct)
            return;
        var to = call.UnixNow - TeamTime.Mod(call.UnixNow, Minute);
        if (call.Database.Read(db => PlayedTo(db)) is not { } playedTo || playedTo >= to)
            return;
        await call.Database.WriteAsync(db =>
        {
            if (PlayedTo(db) is { } from && from < to)
                Play(db, Math.Max(from, to - MaxCatchUp), to);
            return true;
        });
    }

    /// <summary>
    /// Everything that the made-up players do after <paramref name="from"/> and up to <paramref name="to"/>, in
    /// stretches of ten minutes on the clock, so that a world caught up at once and one caught up often agree.
    /// Without <paramref name="lives"/> nobody asks for lives or gives them: the quicker way to lay out a distant past.
    /// </summary>
    public static void Play(SqliteConnection db, long from, long to, bool lives = true)
    {
        for (var start = from; start < to; )
        {
            var end = Math.Min(to, start - TeamTime.Mod(start, Stretch) + Stretch);
            var world = new Span(start, end);
            Climb(db, world);
            Drift(db, world);
            BuyPasses(db, world);
            if (lives)
            {
                Ask(db, world);
                Help(db, world);
            }
            Talk(db, world);
            Answer(db, world);
            start = end;
        }
        db.Execute(
            """
            UPDATE world SET played_to = @to;
            DELETE FROM team_messages WHERE created_at < @old;
            DELETE FROM life_requests WHERE created_at < @to - 2 * 86400;
            """,
            new { to, old = to - KeptFor }
        );
    }

    private static long? PlayedTo(SqliteConnection db) => db.ExecuteScalar<long?>("SELECT played_to FROM world");

    /// <summary>Made-up players climb 0 to 30 levels a day, a few in each quarter of it.</summary>
    private static void Climb(SqliteConnection db, Span world)
    {
        var climbers = db.Query<(long Id, long Level)>("SELECT account_id, level FROM players WHERE made_up = 1")
            .ToList();
        foreach (var (id, level) in climbers)
        {
            var (reached, at) = (level, 0L);
            foreach (var slot in world.Slots(ClimbSlot))
            {
                var time = AtStretch(slot, ClimbSlot, Roll.LevelTime, id);
                var gain = Chance.Below(6, Roll.Climb, id, slot);
                if (gain > 0 && world.Holds(time) && reached < HighestLevel)
                    (reached, at) = (Math.Min(HighestLevel, reached + gain), time);
            }
            if (reached > level)
                db.Execute(
                    "UPDATE players SET level = @reached, level_at = @at WHERE account_id = @id",
                    new
                    {
                        id,
                        reached,
                        at,
                    }
                );
        }
    }

    /// <summary>
    /// Now and then a made-up player without a team joins one with room: a team that a real player made while it has
    /// fewer than ten members, else a made-up team. About as often, one leaves a made-up team that is neither full nor
    /// small, so that there are always some to join.
    /// </summary>
    private static void Drift(SqliteConnection db, Span world)
    {
        foreach (var slot in world.Slots(DriftSlot))
        {
            var joinAt = AtStretch(slot, DriftSlot, Roll.JoinTime, 0);
            var leaveAt = AtStretch(slot, DriftSlot, Roll.LeaveTime, 0);
            var joins = world.Holds(joinAt) && Chance.Percent(50, Roll.Joins, slot);
            var leaves = world.Holds(leaveAt) && Chance.Percent(45, Roll.Leaves, slot);
            if (leaves && leaveAt < joinAt)
                LeaveOne(db, slot);
            if (joins)
                JoinOne(db, slot, joinAt);
            if (leaves && leaveAt >= joinAt)
                LeaveOne(db, slot);
        }
    }

    private static void JoinOne(SqliteConnection db, long slot, long time)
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

    private static void LeaveOne(SqliteConnection db, long slot)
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

    /// <summary>Each made-up player in a team asks for lives every 4 to 12 hours.</summary>
    private static void Ask(SqliteConnection db, Span world)
    {
        var askers = db.Query<(long Id, long? TeamId, long? LastAsked)>(
                "SELECT account_id, team_id, last_request_at FROM players WHERE made_up = 1"
            )
            .ToList();
        foreach (var (id, teamId, lastAsked) in askers)
        {
            var last = lastAsked ?? world.From;
            for (var next = NextAsk(id, last); next <= world.To; next = NextAsk(id, last))
            {
                // A long pause is skipped as a whole, so that a world left alone for weeks catches up at once.
                last = next < world.From ? Math.Max(next, world.From - MaxAskGap) : next;
                if (world.Holds(next) && teamId is { } team)
                    LifeRequests.Ask(db, id, team, next);
            }
            if (last != lastAsked)
                db.Execute("UPDATE players SET last_request_at = @last WHERE account_id = @id", new { id, last });
        }
    }

    private const long MaxAskGap = 12 * TeamTime.Hour;

    public static long NextAsk(long id, long last) =>
        last + LifeRequests.AskInterval + Chance.Below(8 * TeamTime.Hour, Roll.AskAgain, id, last);

    /// <summary>
    /// Every open request, a real player's too, gets help from the made-up mates of its team: the first within ten
    /// minutes, more over the next hour, until it is full, each mate once and within its own hourly limit.
    /// </summary>
    private static void Help(SqliteConnection db, Span world)
    {
        var requests = db.Query<(long Id, long AccountId, long TeamId, long NeedCount, long CreatedAt)>(
                """
                SELECT id, account_id, team_id, need_count, created_at FROM life_requests
                WHERE closed = 0 AND created_at > @from - 3 * 3600 AND created_at <= @to
                """,
                new { from = world.From, to = world.To }
            )
            .ToList();
        var due = new List<(long Time, long Request, long Asker, long Team, int Turn)>();
        foreach (var request in requests)
        {
            var time = request.CreatedAt;
            for (var turn = 0; turn < request.NeedCount; turn++)
            {
                // Drawn by who asked when, not by the row's id, which follows the order of the catching up.
                var (asker, asked) = (request.AccountId, request.CreatedAt);
                time +=
                    turn == 0
                        ? Minute + Chance.Below(8 * Minute, Roll.FirstHelp, asker, asked)
                        : 2 * Minute + Chance.Below(15 * Minute, Roll.LaterHelp, asker, asked, turn);
                if (world.Holds(time))
                    due.Add((time, request.Id, request.AccountId, request.TeamId, turn));
            }
        }
        foreach (var help in due.OrderBy(help => help.Time).ThenBy(help => help.Asker))
        {
            var given = db.ExecuteScalar<long?>(
                """
                SELECT (SELECT count(*) FROM life_helps WHERE request_id = @Request) FROM life_requests
                WHERE id = @Request AND closed = 0
                """,
                new { help.Request }
            );
            if (given is null || given > help.Turn)
                continue;
            var helpers = db.Query<long>(
                    """
                    SELECT account_id FROM players WHERE team_id = @Team AND made_up = 1 AND account_id != @Asker
                        AND account_id NOT IN (SELECT giver_id FROM life_helps WHERE request_id = @Request)
                    """,
                    new
                    {
                        help.Team,
                        help.Asker,
                        help.Request,
                    }
                )
                .OrderBy(helper => Chance.Below(long.MaxValue, Roll.Helper, helper, help.Asker, help.Time));
            foreach (var helper in helpers)
                if (LifeRequests.Help(db, helper, help.Asker, help.Time) is null)
                    break;
        }
    }

    /// <summary>Teams with made-up members talk a few lines an hour by day, fewer at night, more when they are many.</summary>
    private static void Talk(SqliteConnection db, Span world)
    {
        var teams = db.Query<long>("SELECT team_id FROM players WHERE made_up = 1 AND team_id IS NOT NULL")
            .CountBy(teamId => teamId)
            .OrderBy(team => team.Key);
        foreach (var (teamId, mates) in teams)
        foreach (var slot in world.Slots(ChatSlot))
        {
            var time = slot + Chance.Below(ChatSlot, Roll.TalkTime, teamId, slot);
            var hour = TeamTime.Mod(time, TeamTime.Day) / TeamTime.Hour;
            var percent = Math.Min(50, 10 + 3 * mates) / (hour is >= 7 and < 23 ? 1 : 4);
            if (!world.Holds(time) || !Chance.Percent(percent, Roll.Talks, teamId, slot))
                continue;
            if (
                Speaker(db, teamId, exceptId: 0, Chance.Below(long.MaxValue, Roll.Speaker, teamId, slot)) is { } speaker
            )
                TeamChat.AddText(db, teamId, speaker, Pick(WorldLines.Chat, Roll.Line, teamId, slot), time);
        }
    }

    /// <summary>Now and then a made-up mate answers a real player's text within a few minutes.</summary>
    private static void Answer(SqliteConnection db, Span world)
    {
        var texts = db.Query<(long Id, long TeamId, long Author, long CreatedAt)>(
                """
                SELECT m.id, m.team_id, m.operator_id, m.created_at FROM team_messages m
                JOIN players p ON p.account_id = m.operator_id AND p.made_up = 0
                WHERE m.type = 'text' AND m.created_at > @from - 600 AND m.created_at <= @to
                """,
                new { from = world.From, to = world.To }
            )
            .ToList();
        foreach (var text in texts)
        {
            var (author, written) = (text.Author, text.CreatedAt);
            var time = written + 30 + Chance.Below(4 * Minute, Roll.AnswerDelay, author, written);
            if (!world.Holds(time) || !Chance.Percent(60, Roll.Answers, author, written))
                continue;
            var draw = Chance.Below(long.MaxValue, Roll.Speaker, author, written);
            if (Speaker(db, text.TeamId, author, draw) is { } speaker)
                TeamChat.AddText(db, text.TeamId, speaker, Pick(WorldLines.Answers, Roll.Line, author, written), time);
        }
    }

    /// <summary>In each month about a tenth of the made-up players buy the pass in its first two days.</summary>
    private static void BuyPasses(SqliteConnection db, Span world)
    {
        var buyers = db.Query<long>("SELECT account_id FROM players WHERE made_up = 1").ToList();
        foreach (var month in new[] { TeamTime.MonthStart(world.From), TeamTime.MonthStart(world.To) }.Distinct())
        foreach (var buyer in buyers.Where(buyer => BuysPass(buyer, month)))
        {
            var time = PassTime(buyer, month);
            if (world.Holds(time))
                BuyPass(db, buyer, month, time);
        }
    }

    public static bool BuysPass(long buyer, long monthStart) => Chance.Percent(11, Roll.BuysPass, buyer, monthStart);

    public static long PassTime(long buyer, long monthStart) =>
        AtStretch(monthStart, 2 * TeamTime.Day, Roll.PassTime, buyer);

    public static void BuyPass(SqliteConnection db, long buyer, long monthStart, long time)
    {
        var month = TeamTime.Month(monthStart);
        var added = db.Execute(
            "INSERT INTO pass_months VALUES (@buyer, @month) ON CONFLICT DO NOTHING",
            new { buyer, month }
        );
        if (added > 0 && Teams.MembershipOf(db, buyer) is { } membership)
            TeamChat.AddPassNote(db, membership.TeamId, buyer, month, time);
    }

    private static long? Speaker(SqliteConnection db, long teamId, long exceptId, long draw)
    {
        var mates = db.Query<long>(
                "SELECT account_id FROM players WHERE team_id = @teamId AND made_up = 1 AND account_id != @exceptId ORDER BY account_id",
                new { teamId, exceptId }
            )
            .ToList();
        return mates.Count == 0 ? null : mates[(int)(draw % mates.Count)];
    }

    /// <summary>
    /// A moment in a slot for a change of who is in a team, who holds the pass or who stands at what level: the first
    /// second of one of its stretches, so that it comes before every other act of that stretch however the stretch is
    /// cut by the times at which the world is caught up.
    /// </summary>
    private static long AtStretch(long slot, long length, Roll roll, long who) =>
        slot + Stretch * Chance.Below(length / Stretch, roll, who, slot) + 1;

    private static string Pick(IReadOnlyList<string> lines, Roll roll, long who, long when = 0) =>
        lines[(int)Chance.Below(lines.Count, roll, who, when)];

    /// <summary>The stretch of time being played: after <see cref="From"/>, up to and with <see cref="To"/>.</summary>
    private readonly record struct Span(long From, long To)
    {
        public bool Holds(long time) => time > From && time <= To;

        /// <summary>The starts of the slots of a length that may hold a moment of the span.</summary>
        public IEnumerable<long> Slots(long length)
        {
            for (var slot = From - TeamTime.Mod(From, length); slot <= To; slot += length)
                yield return slot;
        }
    }
}
