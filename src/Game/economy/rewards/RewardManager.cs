/// <summary>Keeps the reward icons loaded, and knows how rewards are merged, named in links and drawn by chance.</summary>
[GameManager(400)]
public sealed class RewardManager : Component, IGameManager
{
    private static readonly List<AssetHandle> _handles = [];

    public ManagerStatus status { get; private set; }

    /// <summary>Gives new items, one per type in order of first appearance.</summary>
    public static List<RewardItem> MergeRewards(IEnumerable<RewardItem> list) =>
        [.. list.GroupBy(item => item.Type, (type, items) => new RewardItem(type, items.Sum(item => item.Count)))];

    public static RewardType ConvertDeeplinkTypeToRewardType(string? name) =>
        name switch
        {
            "COINS" => RewardType.Coin,
            "GLOVE" => RewardType.Glove,
            "PINWHEEL" => RewardType.Pinwheel,
            "MAGNET" => RewardType.Magnet,
            "FROZEN" => RewardType.Frozen,
            "BOOSTERROCKET" => RewardType.Rocket,
            "BOOSTERCLOCK" => RewardType.Clock,
            _ => RewardType.Unknown,
        };

    /// <summary>Never picks a key of weight 0; gives the default when there is nothing else.</summary>
    public static T? PickRandomByProbability<T>(IReadOnlyDictionary<T, float> weights) =>
        PickAt(weights, Rng.Range(0f, weights.Values.Sum()));

    public void Startup() => PreloadAssets().Forget();

    public void ReleaseAssets() => _handles.ReleaseAll();

    internal static T? PickAt<T>(IReadOnlyDictionary<T, float> weights, float draw) =>
        ListExtension.IndexAt(weights.Values, draw) is >= 0 and var index
            ? weights.Keys.ElementAt(index)
            : weights.LastOrDefault(entry => entry.Value > 0).Key;

    private async Task PreloadAssets()
    {
        // A picture that an event draws changes with the event, so it is loaded where it is shown.
        var types = RewardType.GetAllRewardTypes().Where(type => type.HasOwnIcon);
        await _handles.Hold<Sprite>(types.Select(type => type.GetIconPath()));
        status = ManagerStatus.Started;
    }
}
