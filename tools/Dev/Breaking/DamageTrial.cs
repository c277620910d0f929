using System.Reflection;
using System.Text;
using Kelpo.Scripts;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Folder = System.Collections.Generic.Dictionary<string, byte[]>;

namespace Zorbel.Dev;

/// <summary>Spoils the data folder of a seasoned player in one way after another; the game must start, sell and play.</summary>
public sealed class DamageTrial
{
    private const int FirstLevel = 60;
    private const string PrefsFile = "prefs.json";

    private static readonly string[] Stores = [PrefsFile, "sync_data"];

    // What a data folder holds only at times.
    private static readonly string[] RareFiles =
    [
        "prefs.json.next",
        "sync_data.new",
        "sync_data.prev",
        "prefs.json.saving",
        "zelvora_events.bytes",
        "zelvora_events_reporting.bytes",
        "server/zorbel.db-wal",
        "server/bonuses.json",
        "server/releases.json",
        "server/update.json",
        // A dormant feature's file, and the files that older versions kept and the next start brings in.
        Vumo.StreakLine.BaseStreakLineManager.STATUS_PATH,
        LavaManager.OLD_STATE_PATH,
        "event_task_state",
    ];

    // The tables of preference keys that no manager names as its own.
    private static readonly Type[] KeyTables =
    [
        typeof(UserDataKeys),
        typeof(Kelpo.Scripts.UserDataKeys),
        typeof(Vumo.DailyPrefKeys),
    ];

    // Properties rather than fields: each boot of the world reads the tool's static fields, so a field here would start
    // the host in every run, a bench's too, whose memory would then count a listener that the game never has.
    private static PictureHost Avatar => PictureHost.Avatar;
    private static string AvatarFile => $"imgCahce/{TextUtils.Md5(Avatar.Address)}";

    private readonly RunOptions _options;
    private readonly Folder _sound;
    private readonly int _levelsWon;

    // Every state file of a feature, and every preference that a feature names as its own.
    private readonly string[] _stateFiles;
    private readonly string[] _featureKeys;

    public DamageTrial(RunOptions options)
    {
        using var folder = new RunFolder(null);
        using (var game = new Driver(options with { DataFolder = folder.Path, Level = options.Level ?? FirstLevel }))
        {
            game.StartManagers().SignIn("Ada");
            // A player who has toured the pass and has stars waiting, so that its values are there to be spoilt.
            Managers.Pass.SetTutorialShown();
            Managers.Pass.OnGameWin(2);
            Managers.Heart.AddFreeHeart(FreeHeartType.Team, "Ann", 1);
            JoinTeamAndHelp(game);
            // A picture from the web, which the home screen shows and caches.
            Managers.Account.LocalUserAvatar = Avatar.Address;
            game.Order(ProductIds.MegaBundle).Dismiss().Reboot(TimeSpan.FromDays(3)).Launch();
            game.Until(() => FileCache.Image.FileExists(TextUtils.Md5(Avatar.Address))).EnterLevel();
            _levelsWon = Managers.UserData.CurrentPuzzleIndex;
            (_stateFiles, _featureKeys) = (StateFiles(), [.. PlayerData().SelectMany(owner => owner.PrefKeys)]);
            _options = options with { Level = null, Now = game.Clock.GetLocalNow().AddHours(2) };
        }
        _sound = Directory
            .GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetRelativePath(folder.Path, path), File.ReadAllBytes);
    }

    // Whatever a feature has not written yet is spoilt too, so that a file the game makes later is tried as well.
    private IEnumerable<string> Names => _sound.Keys.Union(RareFiles).Union(_stateFiles);

    public IEnumerable<Case> EachFile() =>
        from name in Names
        from damage in Damage.OfFiles
        select new Case($"{name}: {damage.Name}", new() { [name] = damage.Spoil(Sound(name)) });

    public IEnumerable<Case> EachKey() =>
        from store in Stores
        from member in Read(store).Properties()
        from damage in Damage.OfValue(member.Value)
        select new Case($"{store}/{member.Name}: {damage.Name}", With(store, [(member.Name, damage.Value)]));

    /// <summary>Everything but the backups at once: the quick form of <see cref="EachFile"/>.</summary>
    public IEnumerable<Case> AllFiles() =>
        from damage in Damage.OfFiles
        let names = Names.Where(name => !name.EndsWith(".bak", StringComparison.Ordinal))
        select new Case(
            $"all files: {damage.Name}",
            names.ToDictionary(name => name, name => damage.Spoil(Sound(name)))
        );

    /// <summary>Every value but the level at once: the quick form of <see cref="EachKey"/>.</summary>
    public IEnumerable<Case> AllKeys() =>
        from store in Stores
        from member in Read(store).Properties()
        where member.Name is not (SyncUserDataKeys.LEVEL or BaseSyncDataManager.PREFS_PRIMARY_KEY_SYNC)
        from damage in Damage.OfValue(member.Value)
        group (member.Name, damage.Value) by (Store: store, damage.Name) into values
        select new Case($"all of {values.Key.Store}: {values.Key.Name}", With(values.Key.Store, values));

    /// <summary>Every preference that this player has no value for, at once.</summary>
    public IEnumerable<Case> UnsetKeys() =>
        from damage in Damage.OfValue("{}").Concat(Damage.OfValue(0))
        let keys = KeyTables
            .SelectMany(table => table.GetFields())
            .Select(field => (string)field.GetValue(null)!)
            .Union(_featureKeys)
        let unset = keys.Except(Read(PrefsFile).Properties().Select(member => member.Name))
        select new Case(
            $"all unset preferences: {damage.Name}",
            With(PrefsFile, unset.Select(key => (key, damage.Value)))
        );

    private static IEnumerable<IPlayerDataOwner> PlayerData() =>
        Managers.Instance.Node.Components.OfType<IPlayerDataOwner>();

    // A feature's manager names its file only to itself.
    private static string[] StateFiles() =>
        [
            .. PlayerData()
                .Select(owner =>
                    owner
                        .GetType()
                        .GetProperty("StatePath", BindingFlags.Instance | BindingFlags.NonPublic)
                        ?.GetValue(owner) as string
                )
                .OfType<string>(),
        ];

    /// <summary>Leaves marks of a team player: a request for lives and a help given.</summary>
    private static void JoinTeamAndHelp(Driver game)
    {
        var teams = Managers.Team;
        var (_, offered) = game.Await(teams.GetTeamList(true));
        var team = offered?.FirstOrDefault() ?? throw new StepFailedException("The server offers no team.");
        if (
            game.Await(teams.JoinTeam(team)) != TeamResultCode.Success
            || game.Await(teams.RequestLife()) != TeamResultCode.Success
        )
            throw new StepFailedException("The player could not join a team and ask for lives.");

        var (_, chat) = game.Await(teams.GetTeamMessages(true));
        var mates = chat!.OfType<TeamLifeRequest>().Where(request => request.Operator?.Id != teams.GetMyTeamMemberId());
        if (!mates.Any(request => game.Await(teams.HelpRequest(request)) == TeamResultCode.Success))
            throw new StepFailedException("No team mate's request could be helped.");
    }

    /// <returns>What went wrong, or null.</returns>
    public string? Try(Case damaged)
    {
        using var folder = new RunFolder(null);
        foreach (var (name, bytes) in _sound.Concat(damaged.Files))
        {
            var path = Path.Combine(folder.Path, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        try
        {
            using var game = new QuietDriver(_options with { DataFolder = folder.Path });
            game.Launch().Until(Managers.IsReady, Managers.MAX_WAIT_TIME - 1);
            if (Managers.UserData.CurrentPuzzleIndex < _levelsWon)
                return $"the level fell to {Managers.UserData.CurrentPuzzleIndex}";

            game.Until(() => HomeController.Current is not null).Dismiss();
            var coins = Managers.Inventory.Coin;
            game.Order(ProductIds.MegaBundle).Dismiss();
            if (Managers.Inventory.Coin < coins)
                return $"a purchase left {Managers.Inventory.Coin} coins of {coins}";

            game.EnterLevel().FindWayToPlay();
            if (!game.Await(Managers.Account.FetchUserInfo()))
                return "the server does not know the player";
            return Managers.Account.GetAvatar() == Avatar.Address && !HasWholeAvatar()
                ? "the avatar's cached picture stays spoilt"
                : null;
        }
        catch (StepFailedException failure)
        {
            return failure.Message;
        }
    }

    // Shown once, a spoilt picture is fetched again.
    private bool HasWholeAvatar() =>
        DataFiles.ReadBytes(AvatarFile) is { } cached && cached.AsSpan().SequenceEqual(_sound[AvatarFile]);

    /// <summary>A file as this player has it; a save's staged or old copy of a store holds a whole store.</summary>
    private byte[] Sound(string name) =>
        _sound.GetValueOrDefault(name)
        ?? (Path.GetExtension(name) is ".new" or ".prev" ? _sound[Path.ChangeExtension(name, null)] : []);

    private JObject Read(string store) => JObject.Parse(Encoding.UTF8.GetString(_sound[store]));

    private Folder With(string store, IEnumerable<(string Key, JToken Value)> values)
    {
        var root = Read(store);
        foreach (var (key, value) in values)
            root[key] = value;
        return new() { [store] = Encoding.UTF8.GetBytes(root.ToString(Formatting.None)) };
    }

    /// <summary>Errors about the damage are expected; only a crash counts.</summary>
    private sealed class QuietDriver(RunOptions options) : Driver(options)
    {
        protected override void OnError(LogLevel level, string message)
        {
            if (level == LogLevel.Exception)
                base.OnError(level, message);
        }
    }

    /// <param name="Files">The spoilt files, by their path in the data folder.</param>
    public sealed record Case(string Name, Folder Files);
}
