using Newtonsoft.Json;

/// <summary>A kind of reward. Each kind is one instance, so kinds compare by reference.</summary>
[JsonConverter(typeof(RewardTypeConverter))]
public sealed class RewardType
{
    private const string RocketIcon = "Common/Sprites/img_common_booster_rocket.png";
    private const string ClockIcon = "Common/Sprites/img_common_booster_timer.png";

    public static readonly RewardType Unknown = new(-1);
    public static readonly RewardType Coin = new(0, "Vumo/Common/Sprites/Coin/img_coin_3.png");
    public static readonly RewardType Heart = new(1, "Vumo/Common/Sprites/Heart/img_common_heart_normal.png");
    public static readonly RewardType Glove = new(11, "Common/Sprites/img_common_glove.png");
    public static readonly RewardType Pinwheel = new(12, "Common/Sprites/img_common_fan.png");
    public static readonly RewardType Magnet = new(13, "Common/Sprites/img_common_magnet.png");
    public static readonly RewardType Frozen = new(14, "Common/Sprites/img_common_frozen.png");
    public static readonly RewardType Rocket = new(15, RocketIcon);
    public static readonly RewardType Clock = new(16, ClockIcon);
    public static readonly RewardType InfinityHeart = new(
        31,
        "Vumo/Common/Sprites/Heart/img_common_heart_infinity.png"
    );
    public static readonly RewardType InfinityRocket = new(32, RocketIcon);
    public static readonly RewardType InfinityClock = new(33, ClockIcon);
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

    public string GetIconPath() =>
        this == DoubleSpecial
            ? Managers.SpecialCol.GetCurrSpecialDoubleIconPath()
            : _iconPath ?? throw new NotImplementedException($"Missing img for {Value}");

    public override string ToString() => $"RewardType {Value}";

    private static class RewardTypeCache
    {
        [KeepAcrossBoots]
        public static readonly OrderedDictionary<int, RewardType> Map = [];
    }
}
