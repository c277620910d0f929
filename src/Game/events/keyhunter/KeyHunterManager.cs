/// <summary>
/// The key hunter: level wins earn screwdrivers, each takes one screw out of a block of the board, emptied prize blocks
/// pay keys and coins, and the keys open the chests one after another. The home widget starts its periods.
/// </summary>
[GameManager(540)]
public sealed partial class KeyHunterManager : StateFileManager<KeyHunterState>
{
    /// <summary>What analytics names the gains that this event pays.</summary>
    public const string GAIN_WAY = "keyHunter";

    // Its preferences, which it names as its own.
    public const string ShouldShowKeyHunterTutorial = "ShouldShowKeyHunterTutorial";

    public const int UNLOCK_LV_INDEX = 24;
    public const string CONFIG_PATH = "KeyHunter/key_hunter_config";
    public const string STATE_PATH = "key_hunter_state";

    private KeyHunterConfig _config = new();

    /// <summary>True while the board spends the screwdrivers by itself; never saved.</summary>
    public bool IsStartRevealAll { get; set; }

    public override IEnumerable<string> PrefKeys => [ShouldShowKeyHunterTutorial];

    public bool ShouldShowTutorial
    {
        get => Managers.UserData.GetBool(ShouldShowKeyHunterTutorial, true);
        set => Managers.UserData.SetBool(ShouldShowKeyHunterTutorial, value);
    }

    public bool IsExpired => State.EndTime < Now;

    /// <summary>Also true before any period has run, so that there is nothing to finish and the next one starts.</summary>
    public bool IsFinished => State.IsFinished || State.StartTime == 0;

    public int LastScrewdriverCount
    {
        get => State.LastScrewdriverCount;
        set
        {
            State.LastScrewdriverCount = value;
            SaveState();
        }
    }

    protected override string StatePath => STATE_PATH;

    private static long Now => TimeUtils.GetUnixTimestamp();

    private static int LevelIndex => Managers.UserData.CurrentPuzzleIndex;

    public override void Startup()
    {
        LoadConfig();
        base.Startup();
        PreloadAssets().Forget();
    }

    public void LoadConfig() => _config = ShippedConfig();

    /// <summary>The configuration as it ships, which also places the chests along the screen's bar.</summary>
    public static KeyHunterConfig ShippedConfig() =>
        IoUtils.ReadJsonFileFromResource<KeyHunterConfig>(CONFIG_PATH)
        ?? throw new InvalidOperationException($"{CONFIG_PATH} is missing.");

    /// <summary>Keeps the block templates and the chests' reward pieces loaded for the rest of the run.</summary>
    public static Task PreloadAssets() =>
        Handles.Hold<Template>([
            .. BlockData.Shapes.Select(BlockController.PathOf),
            RewardDetail.PATH,
            PreviewRewardItem.PATH,
        ]);

    private static List<AssetHandle> Handles => field ??= [];

    /// <summary>Forgets the period, as a sign-out does; no file is left until the next change.</summary>
    public void DeleteState() => ClearData();

    /// <summary>From the 25th level on: the win of the 24th already earns screwdrivers.</summary>
    public bool IsUnlocked() => LevelIndex >= UNLOCK_LV_INDEX;

    public long GetEndTime() => State.EndTime;

    public long GetRemainTime() => State.EndTime - Now;

    public bool IsInCd() => Now < State.EndTime + _config.CdSeconds;

    public bool CanShowInHome() => !IsUnlocked() || ShouldShowTutorial || !IsFinished;

    /// <summary>Starts a period once the last one is over and its cool-down has passed; the home widget asks.</summary>
    public void CheckEventState()
    {
        if (!IsUnlocked() || IsInCd())
            return;
        if (!(IsExpired && IsFinished) && !ShouldShowTutorial)
            return;

        StartEvent();
        // The first period comes with the one screwdriver that its board's lesson needs.
        if (ShouldShowTutorial)
        {
            State.ScrewdriverCount = 1;
            SaveState();
        }
    }

    public void StartEvent()
    {
        ResetState();
        State.IsFinished = false;
        State.StartTime = Now;
        State.EndTime = Now + _config.ContinueSeconds;
        SaveState();
        LogOpen();
    }

    public void FinishEvent()
    {
        LogEnd();
        State.IsFinished = true;
        if (!IsExpired)
            State.EndTime = Now;
        ResetState();
        SaveState();
    }

    public int GetScrewdriverCount() => State.ScrewdriverCount;

    public int GetLtScrewdriverCount() => State.LtScrewdriverCount;

    public int GetKeyCount() => State.KeyCount;

    /// <summary>Counts whatever the period's state; a period that starts later drops them.</summary>
    public void AddScrewdriver(int count)
    {
        State.ScrewdriverCount += count;
        State.LtScrewdriverCount += count;
        SaveState();
    }

    protected override KeyHunterState NewState() => new() { StartLv = LevelIndex, LastCompletedLv = LevelIndex };

    protected override bool IsValid(KeyHunterState state) =>
        state is { KeyCount: >= 0, ScrewdriverCount: >= 0, LtScrewdriverCount: >= 0, LastScrewdriverCount: >= 0 }
        && state.ClaimedChests >= 0
        && state.ClaimedChests <= _config.Chests.Count
        && (state.CurrBoard is null || IsPlayable(state.CurrBoard));

    private static bool IsPlayable(BoardData board) =>
        board.Blocks is not null
        && board.Blocks.TrueForAll(block =>
            block is not null
            && BlockData.Shapes.Contains(block.Shape)
            && block.Screws?.Length == block.Rows * block.Cols
        );

    private void ResetState()
    {
        State.CurrBoard = null;
        (State.KeyCount, State.ScrewdriverCount, State.LtScrewdriverCount) = (0, 0, 0);
        (State.ClaimedChests, State.LastScrewdriverCount) = (0, 0);
        (State.StartLv, State.LastCompletedLv) = (LevelIndex, LevelIndex);
    }
}
