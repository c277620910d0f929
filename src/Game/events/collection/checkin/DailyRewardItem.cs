/*
 * Shows one reward on a day card: Show loads the view, then Init fills it by asking the check-in's
 * data provider.
 */
namespace Vumo;

/// <summary>One reward on a day card: its picture and its count, a time for what lasts a while.</summary>
public sealed partial class DailyRewardItem : Component
{
    public const string PATH = "DailyCheckIn/DailyRewardItem";

    private Image _rewardImg = null!;
    private Node _count = null!;
    private Text _text = null!;

    public static Task<DailyRewardItem> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<DailyRewardItem>(PATH, parent);

    public void Init(RewardItem reward, float size)
    {
        var provider = DailyCheckInManager.Instance.DataProvider;
        _count.SetActive(reward.Count != 0);
        // Coins read "500", timed rewards pass their count as seconds to be formatted, and others
        // read "x3".
        _text.Value =
            reward.Type == RewardType.Coin ? $"{reward.Count}"
            : provider.IsRewardTypeInfinite(reward.Type) ? TimeUtils.FormatTimeLeft(reward.Count)
            : $"x{reward.Count}";
        // Without a config the coin picture from the layout stays.
        if (provider.GetRewardConfig(reward.Type) is { } config)
            _rewardImg.Sprite = Assets.Get<Sprite>(config.DailyRewardImgPath);
        _rewardImg.Node.Size = new Vector2(size, size);
    }
}
