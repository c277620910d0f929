using System.Diagnostics;
using System.Globalization;
using Vumo.Team;

namespace Zorbel.Dev;

/// <summary>Kills a <see cref="Spender"/>'s process again and again, and checks what the next start finds.</summary>
public sealed class KillTrial : IDisposable
{
    private const int FirstLevel = 21;

    // Each run of the game starts a little later, so that the pass's months end now and then on the home screen.
    private const int DaysPerKill = 2;

    private readonly RunFolder _folder;
    private readonly RunOptions _options;
    private int _gloves;
    private PassFigures _pass;

    // What the key hunter held when the game was killed in the middle of a hunt.
    private string? _lastHunt;

    // What the pass held when the game was killed in the middle of a claim.
    private string? _lastClaim;

    // The own team's step that was told last before the kill, with what it held.
    private (string Step, string Held)? _teamHelp;

    // What the races marked and held, frame by frame, up to the kill.
    private List<string> _raced = [];

    // The race's moment that the kill fell in, with what the races told as it began.
    private (string Moment, string Told)? _raceMoment;

    // The team's step that was told last before the kill, with its number.
    private (string Step, string Told)? _teamStep;

    // Where an aimed kill fell against its moment: "inside", "late" once it was over, or "missed" when it never came;
    // null for a kill that aimed at none.
    private string? _landed;

    // The seconds from an aimed moment's beginning to its end, when it ended before the kill.
    private double? _momentSeconds;

    // The days by which the clock of the next run is ahead of the first.
    private int _days;

    // The days until the month's end, once the season on the device is VIP: a purchase of the pass waits for the next.
    private int _vipDaysLeft;

    // The days until the key hunter's next period, once the last chest has ended one or waits to end it as the screen
    // next opens: a hunt waits for the next.
    private int _huntDaysLeft;

    // The shortest that each aimed moment has been seen to last.
    private readonly Dictionary<string, TimeSpan> _shortest = [];

    /// <param name="options">The level given in them is the first run's, or else the aimed race's own.</param>
    /// <param name="aim">The moment that the kills are aimed at, one of <see cref="RaceRun.Moments"/>, or null.</param>
    public KillTrial(RunOptions options, string? aim = null)
    {
        _folder = new RunFolder(options.DataFolder);
        _options = options with { DataFolder = _folder.Path, Level = null };
        // A race that opens many levels later would leave a run aimed at it playing past its patience to reach it.
        using var game = new Driver(_options with { Level = options.Level ?? RaceRun.LevelOf(aim) ?? FirstLevel });
        game.StartManagers();
        // A player who has been shown the pass, so that won levels earn it stars.
        Managers.Pass.SetTutorialShown();
        (LevelsWon, _gloves, _pass) = (Managers.UserData.CurrentPuzzleIndex, Gloves, PassFigures.Now(_folder.Path));
    }

    public int Kills { get; private set; }

    /// <summary>The kills that fell between a save's first and last step.</summary>
    public int KillsInSaves { get; private set; }

    public int LevelsWon { get; private set; }

    /// <summary>
    /// The kills that fell in a risky moment of a race, such as "unicorn-claim", by moment, and under the moment's name
    /// with " done" how many of those the next start found stepped and paid.
    /// </summary>
    public Dictionary<string, int> KillsInRace { get; } = [];

    /// <summary>The runs that ended before the moment that their kill was aimed at.</summary>
    public int AimsMissed { get; private set; }

    /// <summary>The aimed kills that came after their moment was over.</summary>
    public int AimsLate { get; private set; }

    /// <summary>The kills that fell in a team's create or join, by step, and how many of those the next start found done.</summary>
    public Dictionary<string, int> KillsInTeams { get; } = [];

    /// <summary>The kills that fell after each step of collecting, asking and helping in the own team, by the step.</summary>
    public Dictionary<string, int> KillsInHelp { get; } = [];

    public Dictionary<string, int> Purchases { get; } = Spender.Products.ToDictionary(id => id, _ => 0);

    /// <summary>The season passes paid for, each of which must have made its season VIP.</summary>
    public int PassesPaid { get; private set; }

    private static int Gloves => Managers.Inventory.GetAmount(InventoryKeys.Glove);

    private DateTimeOffset Today => _options.Now.AddDays(_days);

    /// <summary>Kills the game this long after it has told so many purchases and levels.</summary>
    public void Kill(int afterEntries, TimeSpan delay) => Kill(new Aim(afterEntries, null), delay);

    /// <summary>
    /// Kills the game this long after a race's risky moment has begun, one of <see cref="RaceRun.Moments"/>; the game
    /// plays, and the race moves its clock on, until it comes. A moment that has been seen to end sooner than its
    /// length takes the delay in proportion to what it took.
    /// </summary>
    public void KillIn(string moment, TimeSpan delay)
    {
        var length = RaceRun.Moments[moment];
        if (_shortest.TryGetValue(moment, out var seen) && seen < length)
            delay *= seen / length;
        Kill(new Aim(null, moment), delay);
        if (_momentSeconds is { } took)
            _shortest[moment] = TimeSpan.FromSeconds(
                Math.Min(took, _shortest.GetValueOrDefault(moment, length).TotalSeconds)
            );
    }

    private void Kill(Aim aim, TimeSpan delay)
    {
        Kills++;
        // The key hunter's period lasts a few days and then rests, which would leave an aimed run without its moment,
        // as does a period ended by its last chest, or by a last chest paid as the next run opens the screen, until the
        // next begins; a season made VIP is sold no more, and the next one is; a team goal's box and place pay once a
        // week.
        _days += aim.Moment switch
        {
            KeyHunt.Block or KeyHunt.Chest => _huntDaysLeft,
            Spender.PassPurchase => Math.Max(DaysPerKill, _vipDaysLeft),
            TeamGoalRound.Box or TeamGoalRound.Claim => TeamGoalRound.DaysPerAim,
            _ => DaysPerKill,
        };
        var ledger = PlayAndKill(aim, delay);
        var inSave = Directory
            .GetFiles(_folder.Path)
            .Any(path => Path.GetExtension(path) is ".tmp" or ".new" or ".prev");
        KillsInSaves += inSave ? 1 : 0;
        string? fault = null;
        try
        {
            CheckFiles();
            CheckNextStart(ledger);
        }
        catch (StepFailedException failure)
        {
            fault = failure.Message;
            throw;
        }
        finally
        {
            Told?.Invoke(
                new KillVerdict(Kills, aim.Moment, _raceMoment?.Moment, _landed, _momentSeconds, inSave, fault)
            );
        }
    }

    /// <summary>Hears each kill's verdict as soon as the next start has been checked, so that a run cut short still counts.</summary>
    public event Action<KillVerdict>? Told;

    public void Dispose() => _folder.Dispose();

    private ILookup<string, string> PlayAndKill(Aim aim, TimeSpan delay)
    {
        string[] arguments =
        [
            typeof(Spender).Assembly.Location,
            "spend",
            $"--data={_folder.Path}",
            $"--seed={_options.Seed * 1000 + Kills}",
            $"--now={Today:O}",
            .. _options.Zone is { } zone ? [$"--zone={zone.Id}"] : Array.Empty<string>(),
            "--set=billing.delaySeconds=0.5",
            .. aim.Moment is { } aiming ? [$"--aim={aiming}"] : Array.Empty<string>(),
            // A level to start from holds for the first run only: later runs go on from where the last stopped.
            .. _options.Level is { } level && Kills == 1 ? [$"--level={level}"] : Array.Empty<string>(),
        ];
        RaceRun.SetUp(_folder.Path, Today, LevelsWon);
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => game.Kill(), null, aim.Patience, Timeout.InfiniteTimeSpan);

        // The races' frames are told between the other entries and count for none.
        List<string> entries = [];
        var told = 0;
        while (!aim.IsReached(told, entries.LastOrDefault()) && game.StandardOutput.ReadLine() is { } entry)
        {
            entries.Add(entry);
            told += entry.Split(' ')[0] is RaceRun.Raced or RaceRun.Settled ? 0 : 1;
        }
        var isReached = aim.IsReached(told, entries.LastOrDefault());
        Require(isReached || aim.Moment is not null, "the game stopped by itself");
        if (!isReached)
            AimsMissed++;
        var aimedAt = entries.Count - 1;
        _momentSeconds = null;
        // Heard while the delay runs, so that the game never waits on a full pipe and the moment's end is timed.
        var since = Stopwatch.StartNew();
        var next = game.StandardOutput.ReadLineAsync();
        while (isReached && next.Wait(delay - since.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero))
        {
            if (next.Result is null)
                break;
            entries.Add(next.Result);
            if (next.Result == $"{RaceRun.Settled} {aim.Moment}")
                _momentSeconds ??= since.Elapsed.TotalSeconds;
            next = game.StandardOutput.ReadLineAsync();
        }
        var stopped = next.IsCompleted && next.Result is null;
        game.Kill();
        game.WaitForExit();
        Require(!isReached || !stopped, "the game stopped by itself");

        if (next.Result is { } last)
            entries.Add(last);
        entries.AddRange(game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var ledger = entries.Select(entry => entry.Trim().Split(' ')).ToList();
        // The races tell their frames between the other entries, and what they pay leaves the hunt's holdings alone.
        // A paying step outside the races tells its moment's beginning between its own entries.
        var steps = ledger
            .Where(words =>
                words switch
                {
                    [RaceRun.Raced or RaceRun.Settled, ..] => false,
                    [RaceRun.Racing, var moment] => RaceRun.IsRace(moment),
                    _ => true,
                }
            )
            .ToList();
        _lastHunt = steps.LastOrDefault() is [KeyHunt.Hunted, var holdings] ? holdings : null;
        _lastClaim = steps.LastOrDefault() is [PassClaim.Claiming, var claimed] ? claimed : null;
        _teamStep =
            steps.LastOrDefault() is [var teamStep, var number] && TeamMove.IsStep(teamStep)
                ? (teamStep, number)
                : null;
        _teamHelp = steps.LastOrDefault() is [var word, var held] && TeamHelp.IsStep(word) ? (word, held) : null;
        _raced = ledger.Where(words => words[0] == RaceRun.Raced).Select(words => words[1]).ToList();
        // An aimed kill falls in its moment unless the moment was over before it; another one where the last entry
        // before it was a moment's beginning.
        _landed =
            aim.Moment is not { } aimed ? null
            : !isReached ? "missed"
            : ledger.Skip(aimedAt).Any(words => words is [RaceRun.Settled, var over] && over == aimed) ? "late"
            : "inside";
        AimsLate += _landed == "late" ? 1 : 0;
        var moment = _landed == "inside" ? aimedAt : ledger.FindLastIndex(words => words[0] != RaceRun.Raced);
        _raceMoment =
            moment >= 0 && ledger[moment] is [RaceRun.Racing, var name]
                ? (name, ledger.Take(moment).Last(words => words[0] == RaceRun.Raced)[1])
                : null;
        return ledger.ToLookup(words => words[0], words => words[1]);
    }

    /// <summary>Where a kill falls: after so many entries, or in a race's moment.</summary>
    private sealed record Aim(int? AfterEntries, string? Moment)
    {
        // A moment may lie several levels and a start away.
        public TimeSpan Patience => TimeSpan.FromMinutes(Moment is null ? 3 : 6);

        public bool IsReached(int told, string? last) =>
            Moment is null ? told >= AfterEntries : last == $"{RaceRun.Racing} {Moment}";
    }

    private void CheckFiles()
    {
        foreach (var path in Directory.GetFiles(_folder.Path))
        {
            if (Path.GetExtension(path) is not (".tmp" or ".log" or ".old" or ".saving"))
                Require(JsonUtils.TryParse(File.ReadAllText(path)) is not null, $"{path} is damaged");
        }
    }

    private void CheckNextStart(ILookup<string, string> ledger)
    {
        var owed = OwedTeamPrice();
        using var game = new LenientDriver(_options with { Now = Today, Level = null }, error => Require(false, error));
        game.StartManagers().Wait(1);
        if (_teamStep is var (teamStep, number))
            CheckTeam(game, teamStep, number);
        // A create that the kill cut short is paid by this start once it sees the team, after the race told its coins.
        var takenAtStart = owed > 0 && TeamMove.IsDone(TeamMove.Creating) ? owed : 0;

        var told = ledger[Spender.Reached].Select(level => int.Parse(level, CultureInfo.InvariantCulture));
        var least = told.Append(LevelsWon).Max();
        LevelsWon = Managers.UserData.CurrentPuzzleIndex;
        Require(LevelsWon >= least, $"the level fell from {least} to {LevelsWon}");

        foreach (var id in Spender.Products)
        {
            var bought = ledger[Spender.Bought].Count(product => product == id);
            var paid = Managers.SyncData.GetInt(Managers.Iap.GetPurchaseCountKey(id)) - Purchases[id];
            // The kill may fall between a purchase and its entry.
            Require(paid == bought || paid == bought + 1, $"{id} was bought {bought} times and paid {paid} times");
            Purchases[id] += paid;
            _gloves += paid * Managers.Iap.GetProductRewards(id)!.Find(item => item.Type == RewardType.Glove)!.Count;
        }
        CheckPass(ledger);
        CheckVip(ledger);
        // An hour more, so that the next run's clock lies past the month's end and not on it.
        _vipDaysLeft = Managers.Pass.IsVip() ? (Managers.Pass.GetLeftSeconds() + 3600) / 86400 + 1 : 0;
        _huntDaysLeft = KeyHunt.DaysToNextPeriod(Today);
        Require(Gloves >= _gloves, $"{Gloves} gloves are left of {_gloves}");
        _gloves = Gloves;
        var helpCoins = 0;
        if (_teamHelp is var (helpStep, held))
        {
            KillsInHelp[helpStep] = KillsInHelp.GetValueOrDefault(helpStep) + 1;
            if (TeamHelp.Mismatch(game, helpStep, held) is { } helpMismatch)
                Require(false, helpMismatch);
            helpCoins = TeamHelp.CoinsPaid(helpStep, held);
        }
        if (_lastHunt is { } hunt)
            Require(KeyHunt.Mismatch(hunt) is null, KeyHunt.Mismatch(hunt)!);
        if (_lastClaim is { } claim && PassClaim.Mismatch(claim) is { } claimMismatch)
            Require(false, claimMismatch);
        if (RaceRun.Mismatch(_raced, takenAtStart, helpCoins) is { } mismatch)
            Require(false, mismatch);
        if (_raceMoment is var (moment, atMoment))
        {
            KillsInRace[moment] = KillsInRace.GetValueOrDefault(moment) + 1;
            if (RaceRun.IsRace(moment) && RaceRun.HasStepped(atMoment, moment))
                KillsInRace[moment + " done"] = KillsInRace.GetValueOrDefault(moment + " done") + 1;
        }
    }

    /// <summary>A pass bought once is paid once, and its season is VIP.</summary>
    private void CheckVip(ILookup<string, string> ledger)
    {
        var bought = ledger[Spender.Bought].Count(product => product == ProductIds.GoldenPass);
        var paid = Managers.SyncData.GetInt(Managers.Iap.GetPurchaseCountKey(ProductIds.GoldenPass)) - PassesPaid;
        // The kill may fall between the purchase and its entry.
        Require(paid == bought || paid == bought + 1, $"the pass was bought {bought} times and paid {paid} times");
        Require(paid == 0 || Managers.Pass.IsVip(), "the pass was paid for and its season is not VIP");
        PassesPaid += paid;
    }

    // The price of a new team that the device noted as owed when the game was killed.
    private int OwedTeamPrice()
    {
        var path = Path.Combine(_folder.Path, "prefs.json");
        var prefs = File.Exists(path) ? JsonUtils.TryParse(File.ReadAllText(path)) : null;
        return (int?)prefs?[TeamCreationCharge.Key] ?? 0;
    }

    // The team's coins are settled once the first fetch of the start has answered.
    private void CheckTeam(Driver game, string step, string told)
    {
        game.Until(() => Managers.Team.FetchTeamCS?.Task.IsCompleted == true && !TeamCreationCharge.IsOwed);
        Require(TeamMove.Mismatch(step, told) is null, TeamMove.Mismatch(step, told)!);
        if (step is not (TeamMove.Creating or TeamMove.Joining))
            return;
        KillsInTeams[step] = KillsInTeams.GetValueOrDefault(step) + 1;
        if (TeamMove.IsDone(step))
            KillsInTeams[step + " done"] = KillsInTeams.GetValueOrDefault(step + " done") + 1;
    }

    /// <summary>Each star counted once, and whatever the month's end marked as handed over paid.</summary>
    private void CheckPass(ILookup<string, string> ledger)
    {
        var pass = PassFigures.Now(_folder.Path);
        if (pass.Season == _pass.Season)
        {
            var told = ledger[Spender.Stars].Sum(stars => int.Parse(stars, CultureInfo.InvariantCulture));
            // The kill may fall between a win and its entry.
            var extra = pass.Points - _pass.Points - told;
            Require(extra is >= 0 and <= 3, $"{_pass.Points} stars and {told} more became {pass.Points}");
        }
        // A new season hands over what the last one still owed; in a season, each claim pays its own.
        _gloves += pass.Season != _pass.Season ? _pass.UnclaimedGloves : pass.ClaimedGloves - _pass.ClaimedGloves;
        _pass = pass;
    }

    /// <summary>
    /// The season on the device: its start, its stars counted and waiting, and the gloves that it still owes and that
    /// its claims paid.
    /// </summary>
    private readonly record struct PassFigures(long Season, int Points, int UnclaimedGloves, int ClaimedGloves)
    {
        public static PassFigures Now(string folder)
        {
            var path = Path.Combine(folder, BasePassManager.STATE_PATH);
            var state = File.Exists(path) ? JsonUtils.TryParse(File.ReadAllText(path)) : null;
            var pass = Managers.Pass;
            var gloves = pass.GetAllUnclaimedRewards().Where(reward => reward.Type == RewardType.Glove);
            var claimed = Enumerable
                .Range(0, pass.GetNormalStageCount())
                .Select(stage => (Stage: stage, Config: pass.GetStageConfigByIndex(stage)))
                .SelectMany(stage =>
                    (pass.IsFreeRewardClaimed(stage.Stage) ? stage.Config.FreeRewards : []).Concat(
                        pass.IsVipRewardClaimed(stage.Stage) ? stage.Config.VipRewards : []
                    )
                );
            return new(
                pass.GetStartTime(),
                ((int?)state?["TotalPoints"] ?? 0) + pass.LastCollectPoints,
                gloves.Sum(reward => reward.Count),
                claimed.Where(reward => reward.Type == RewardType.Glove).Sum(reward => reward.Count)
            );
        }
    }

    /// <summary>
    /// One kill: the moment it was aimed at and the one it fell in, where it fell against the aimed one ("inside",
    /// "late" or "missed"), the aimed moment's length when it ended before the kill, whether a save was under way, and
    /// the fault that the next start showed, or null.
    /// </summary>
    public sealed record KillVerdict(
        int Kill,
        string? Aim,
        string? Moment,
        string? Landed,
        double? MomentSeconds,
        bool InSave,
        string? Fault
    );

    private void Require(bool holds, string fault)
    {
        if (!holds)
            throw new StepFailedException($"kill {Kills} of seed {_options.Seed}: {fault}");
    }
}
