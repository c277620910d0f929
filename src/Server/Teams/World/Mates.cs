using System.Data.Common;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// The made-up players, acting by the server's clock. Nothing runs on a timer: a server's start and a request that reads
/// a team or a ranking have the world played forward to now, over at most the last two days, and every act is drawn
/// from the world's dice by who acts and when, so one clock gives one world however the catching up falls.
/// </summary>
internal static partial class Mates
{
    public const long MaxCatchUp = 2 * TeamTime.Day;
    public const int HighestLevel = 2000;
    public const int MatesForPlayersTeams = 10;

    private const long Minute = 60;
    private const long Stretch = 10 * Minute;
    private const long DriftSlot = TeamTime.Hour;
    private const int SmallestTeamLeft = 4;
    private const long ChatSlot = 10 * Minute;
    private const long AnswerAfter = 30;
    private const long AnswerWithin = 4 * Minute;
    private const long ClimbSlot = 4 * TeamTime.Hour;
    private const long KeptFor = 7 * TeamTime.Day;

    private static readonly ConditionalWeakTable<Database, CatchingUp> Running = new();

    /// <summary>
    /// Plays the world forward to the current minute, unless it is there already, its players rest or the request is a
    /// rehearsal. The request is answered at once from the world as it stands while one catching up at a time runs
    /// beside it, unless the server waits for the catching up, as the game's own does.
    /// </summary>
    public static Task CatchUpAsync(Call call) =>
        call.MadeUpPlayersAct && !Rehearsal.IsOn
            ? CatchUpAsync(call.Database, call.UnixNow, call.WaitsForMadeUpPlayers, call.Log)
            : Task.CompletedTask;

    /// <summary>
    /// A server whose requests do not wait for the made-up players begins to catch their world up as it starts, so
    /// that a day away is played beside the first requests, which are answered from the world as it stands.
    /// </summary>
    public static void BeginCatchingUp(Database database, ServerOptions options)
    {
        if (options.MadeUpPlayersAct && !options.WaitsForMadeUpPlayers)
            _ = CatchUpAsync(database, options.Clock.GetUtcNow().ToUnixTimeSeconds(), waits: false, options.Log);
    }

    /// <summary>Lets the step under way end, and plays no more on this database.</summary>
    public static Task StopCatchingUpAsync(Database database) =>
        Running.TryGetValue(database, out var catchingUp) ? catchingUp.StopAsync() : Task.CompletedTask;

    private static async Task CatchUpAsync(Database database, long now, bool waits, Action<string> log)
    {
        var to = now - TeamTime.Mod(now, Minute);
        var catchingUp = Running.GetValue(database, database => new CatchingUp(database));
        if (catchingUp.Reached >= to)
            return;
        if (await database.ReadAsync(db => PlayedTo(db)) is not { } playedTo)
            return;
        if (playedTo >= to)
        {
            catchingUp.Saw(playedTo);
            return;
        }
        var catching = catchingUp.To(to, paced: !waits, log);
        if (waits)
            await catching;
    }

    /// <summary>
    /// One world's catching up in this process, a step a write, on to the latest minute that a request asked for.
    /// While nobody waits for it, each step is cut so that it takes about <see cref="Budget"/>: as short as a second on
    /// the clock when the real players keep the world busy, as long as a stretch when they are away; and after each it
    /// rests twice as long as the step took, so that a day's catching up leaves the requests two thirds of the writer
    /// and of the machine. A step plays only in this server's turn, so that servers on one database never play the
    /// same time twice.
    /// </summary>
    private sealed class CatchingUp(Database database)
    {
        private const int RestShare = 2;
        private const long ShortestStep = 1;
        private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(15);
        private static readonly TimeSpan OthersTurn = TimeSpan.FromMilliseconds(250);

        private readonly Lock _lock = new();
        private long _target;
        private long _reached = long.MinValue;
        private long _step = Stretch;
        private bool _stopped;
        private Task? _running;

        /// <summary>The minute that this process last saw the world played to; it never goes back.</summary>
        public long Reached => Volatile.Read(ref _reached);

        public void Saw(long playedTo)
        {
            lock (_lock)
                _reached = Math.Max(_reached, playedTo);
        }

        public Task To(long to, bool paced, Action<string> log)
        {
            lock (_lock)
            {
                _target = Math.Max(_target, to);
                return _stopped ? Task.CompletedTask : _running ??= Task.Run(() => RunAsync(paced, log));
            }
        }

        public Task StopAsync()
        {
            lock (_lock)
            {
                _stopped = true;
                return _running ?? Task.CompletedTask;
            }
        }

        private async Task RunAsync(bool paced, Action<string> log)
        {
            try
            {
                while (true)
                {
                    long to;
                    lock (_lock)
                    {
                        if (_stopped)
                        {
                            _running = null;
                            return;
                        }
                        to = _target;
                    }
                    var length = paced ? _step : Stretch;
                    var (reached, took) = (long.MinValue, TimeSpan.Zero);
                    var played = await database.WriteInTurnAsync(db =>
                    {
                        var clock = Stopwatch.StartNew();
                        reached = PlayStep(db, to, length);
                        took = clock.Elapsed;
                    });
                    if (played)
                        Saw(reached);
                    lock (_lock)
                        if (reached >= _target)
                        {
                            _running = null;
                            return;
                        }
                    if (!played)
                        await Task.Delay(OthersTurn);
                    else if (paced)
                    {
                        _step =
                            took > Budget ? Math.Max(ShortestStep, length / 2)
                            : took < Budget / 2 ? Math.Min(Stretch, 2 * length)
                            : length;
                        await Task.Delay(took * RestShare);
                    }
                }
            }
            catch (Exception error)
            {
                lock (_lock)
                    _running = null;
                // The real players' own data is not at stake: they are answered from the world as it stood.
                log($"The made-up players could not act: {error}");
            }
        }
    }

    /// <summary>
    /// Plays the world from where it stands towards <paramref name="to"/>, at most <paramref name="length"/> seconds on
    /// the clock and within one stretch, and answers where it stands then.
    /// </summary>
    private static long PlayStep(DbConnection db, long to, long length)
    {
        if (PlayedTo(db) is not { } from || from >= to)
            return to;
        from = Math.Max(from, to - MaxCatchUp);
        var end = Math.Min(Math.Min(to, from + length), from - TeamTime.Mod(from, Stretch) + Stretch);
        Play(db, from, end);
        return end;
    }

    /// <summary>
    /// Everything that the made-up players do after <paramref name="from"/> and up to <paramref name="to"/>, in
    /// stretches of ten minutes on the clock, so that a world caught up at once and one caught up often agree.
    /// Without <paramref name="lives"/> nobody asks for lives or gives them: the quicker way to lay out a distant past.
    /// </summary>
    public static void Play(DbConnection db, long from, long to, bool lives = true)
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
        // A request is kept a day after it closed, for the game that asks what became of it.
        db.Execute(
            """
            UPDATE world SET played_to = @to;
            DELETE FROM team_messages WHERE created_at < @old;
            DELETE FROM life_requests WHERE created_at < @oldRequests;
            """,
            new
            {
                to,
                old = to - KeptFor,
                oldRequests = to - 2 * LifeRequests.OpenFor,
            }
        );
    }

    private static long? PlayedTo(DbConnection db) => db.ExecuteScalar<long?>("SELECT played_to FROM world");

    /// <summary>
    /// Made-up players climb 0 to 30 levels a day, a few at a time six times a day, from the day they began, and tell
    /// the features what each climb in a team brings it.
    /// </summary>
    private static void Climb(DbConnection db, Span world)
    {
        var climbers = db.Query<(long Id, long Level, long Since, long? TeamId)>(
                "SELECT p.account_id, p.level, a.created_at, p.team_id FROM players p JOIN accounts a ON a.id = p.account_id WHERE p.made_up = 1"
            )
            .ToList();
        foreach (var (id, level, since, teamId) in climbers)
        {
            var (reached, at) = (level, 0L);
            foreach (var slot in world.Slots(ClimbSlot))
            {
                var time = AtStretch(slot, ClimbSlot, Roll.LevelTime, id);
                var gain = Chance.Below(6, Roll.Climb, id, slot);
                if (gain > 0 && world.Holds(time) && time > since && reached < HighestLevel)
                {
                    var climbed = Math.Min(HighestLevel, reached + gain) - reached;
                    if (teamId is { } team)
                        foreach (var feature in Feature.All)
                            feature.OnMateClimbed(db, team, id, time, climbed);
                    (reached, at) = (reached + climbed, time);
                }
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

    /// <summary>In each month about a tenth of the made-up players buy the pass in its first two days.</summary>
    private static void BuyPasses(DbConnection db, Span world)
    {
        var buyers = db.Query<long>("SELECT account_id FROM players WHERE made_up = 1 ORDER BY account_id").ToList();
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

    public static void BuyPass(DbConnection db, long buyer, long monthStart, long time)
    {
        var month = TeamTime.Month(monthStart);
        var added = db.Execute(
            "INSERT INTO pass_months VALUES (@buyer, @month) ON CONFLICT DO NOTHING",
            new { buyer, month }
        );
        if (added > 0 && Teams.MembershipOf(db, buyer) is { } membership)
            TeamChat.AddPassNote(db, membership.TeamId, buyer, month, time);
    }

    /// <summary>
    /// A moment in a slot for a change of who is in a team, who holds the pass or who stands at what level: the first
    /// second of one of its stretches, so that it comes before every other act of that stretch however the stretch is
    /// cut by the times at which the world is caught up.
    /// </summary>
    private static long AtStretch(long slot, long length, Roll roll, long who) =>
        slot + Stretch * Chance.Below(length / Stretch, roll, who, slot) + 1;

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
