using Newtonsoft.Json;

/// <summary>A kind of reward. Each kind is one instance, so kinds compare by reference.</summary>
[JsonConverter(typeof(RewardTypeConverter))]
public sealed class RewardType
{
    public static readonly RewardType Unknown = new(-1);
    public static readonly RewardType Coin = new(0, Icons.Coin);
    public static readonly RewardType Heart = new(1, Icons.Heart);
    public static readonly RewardType Glove = new(11, Icons.Glove);
    public static readonly RewardType Pinwheel = new(12, Icons.Pinwheel);
    public static readonly RewardType Magnet = new(13, Icons.Magnet);
    public static readonly RewardType Frozen = new(14, Icons.Frozen);
    public static readonly RewardType Rocket = new(15, Icons.Rocket);
    public static readonly RewardType Clock = new(16, Icons.Clock);
    public static readonly RewardType InfinityHeart = new(31, Icons.InfiniteHeart);
    public static readonly RewardType InfinityRocket = new(32, Icons.Rocket);
    public static readonly RewardType InfinityClock = new(33, Icons.Clock);
    public static readonly RewardType DoubleSpecial = new(34);

    private readonly string? _iconPath;

    // An explicit static constructor makes sure that the kinds are registered before the first lookup.
    static RewardType() { }

    private RewardType(int value, string? iconPath = null)
    {
        Value = value;
        _iconPath = iconPath;
        if (!RewardTypeCache.Map.TryAdd(value, this))
            throw new ArgumentException($"Duplicated reward type value: {value}");
    }

    public int Value { get; }

    public static RewardType FromInt(int value) => RewardTypeCache.Map.GetValueOrDefault(value, Unknown);

    public static List<RewardType> GetAllRewardTypes() =>
        [.. RewardTypeCache.Map.Values.Where(type => type != Unknown)];

    /// <summary>The count of a time-limited reward is a number of seconds.</summary>
    public bool IsTimeLimited() => Value >= InfinityHeart.Value;

    /// <summary>False for a type whose picture an event draws, and which changes as the event does.</summary>
    public bool HasOwnIcon => _iconPath is not null;

    public string GetIconPath() =>
        _iconPath
        ?? LevelEvents.All.Select(e => e.RewardIcon(this)).OfType<string>().FirstOrDefault()
        ?? throw new NotImplementedException($"Missing img for {Value}");

    public override string ToString() => $"RewardType {Value}";

    private static class RewardTypeCache
    {
        [KeepAcrossBoots]
        public static readonly OrderedDictionary<int, RewardType> Map = [];
    }
}
