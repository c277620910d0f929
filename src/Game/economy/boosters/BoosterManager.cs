/// <summary>The two boosters that can be taken into a level: when they unlock, which are chosen and what they cost.</summary>
[GameManager(410)]
public sealed class BoosterManager : Component, IGameManager, IPlayerDataOwner
{
    public const int UNLOCK_ROCKET = 11;
    public const int UNLOCK_CLOCK = 13;

    private const int StartingStock = 3;

    /// <summary>
    /// One row for each booster. Starting stock, unlocking, the free use, preference keys, payment
    /// and analytics all work from this table, and payment follows its order.
    /// </summary>
    private static readonly Booster[] Boosters =
    [
        new(
            ToolType.BoosterRocket,
            UNLOCK_ROCKET,
            InventoryKeys.InfinityRocket,
            UserDataKeys.BoosterRocketTutorial,
            AnalyticsSuperProperties.RocketState
        ),
        new(
            ToolType.BoosterClock,
            UNLOCK_CLOCK,
            InventoryKeys.InfinityClock,
            UserDataKeys.BoosterClockTutorial,
            AnalyticsSuperProperties.ClockState
        ),
    ];

    /// <summary>
    /// Being a set, it counts a booster chosen twice only once. Boosters that were paid for stay in
    /// it after UseBooster, until ClearData empties it.
    /// </summary>
    private readonly HashSet<ToolType> _selected = [];

    public ManagerStatus status { get; private set; }

    private static int Level => Managers.UserData.LevelNumber;

    public void Startup()
    {
        // Runs before the status changes, so the starting stock is handed over by the time this
        // manager reports itself started.
        InitValues();
        status = ManagerStatus.Started;
    }

    public void InitValues() =>
        Managers.Inventory.SetInitValues(
            Boosters.ToDictionary(booster => booster.Type.ToInventoryKey(), _ => StartingStock)
        );

    /// <summary>
    /// For a type outside the table the comparison is with null, which gives false. The level
    /// itself counts: the clock is locked at 12 and open at 13.
    /// </summary>
    public bool IsUnlock(ToolType type) => Level >= Find(type)?.UnlockLevel;

    public int GetUnlockLevel(ToolType toolType) => Find(toolType)?.UnlockLevel ?? -1;

    /// <summary>A booster is taught, and given once for nothing, at the level that unlocks it.</summary>
    public bool ShouldShowTutorial(ToolType type) =>
        Find(type) is { } booster && Level == booster.UnlockLevel && !Managers.UserData.GetBool(booster.FreeUseKey);

    /// <summary>
    /// Holds on the unlock level alone. A rocket not used for free at level 11 has to be paid for
    /// at 12.
    /// </summary>
    public bool IsFree(ToolType type) => ShouldShowTutorial(type);

    /// <summary>
    /// The -1 for an unknown type keeps IsInfinity false, since that asks for more than 0.
    /// </summary>
    public int GetInfinityRemainTime(ToolType type) =>
        Find(type) is { } booster ? Managers.Inventory.GetLeftTimeInSeconds(booster.InfinityKey) : -1;

    public bool IsInfinity(ToolType type) => GetInfinityRemainTime(type) > 0;

    public bool IsSelected(ToolType type) => _selected.Contains(type);

    /// <summary>
    /// Checks neither the level nor the stock; that is left to the caller and to Pay. Choosing an
    /// unknown type changes nothing.
    /// </summary>
    public void SetSelect(ToolType type, bool select)
    {
        if (select && Find(type) is not null)
            _selected.Add(type);
        else
            _selected.Remove(type);
    }

    public IEnumerable<string> PrefKeys => Boosters.Select(booster => booster.FreeUseKey);

    /// <summary>Forgets the boosters chosen for the next level.</summary>
    public void ClearData() => _selected.Clear();

    /// <summary>Pays for the chosen boosters as a level starts; one that cannot be paid for is left behind.</summary>
    public void UseBooster()
    {
        // Goes through the table and not through _selected, because the loop takes unpaid boosters
        // out of that set.
        foreach (var booster in Boosters)
        {
            if (IsSelected(booster.Type) && !Pay(booster))
                SetSelect(booster.Type, false);
        }

        SetSuperProperties();
    }

    public void SetSuperProperties()
    {
        foreach (var booster in Boosters)
            Managers.Analytics.SetSuperProperties(booster.StateProperty, IsInfinity(booster.Type) ? 1 : 0);
    }

    private static Booster? Find(ToolType type) => Array.Find(Boosters, booster => booster.Type == type);

    /// <summary>
    /// Tries the free use first, then a running infinity period, and only then takes one from
    /// stock. A free use is therefore spent even while infinity is running.
    /// </summary>
    private bool Pay(Booster booster)
    {
        if (!IsFree(booster.Type))
            return IsInfinity(booster.Type) || Managers.Inventory.Use(booster.Type.ToInventoryKey(), 1, "");
        // Ends both the free use and the tutorial, so replaying the unlock level costs a booster.
        Managers.UserData.SetBool(booster.FreeUseKey, true);
        return true;
    }

    private sealed record Booster(
        ToolType Type,
        int UnlockLevel,
        string InfinityKey,
        string FreeUseKey,
        string StateProperty
    );
}
