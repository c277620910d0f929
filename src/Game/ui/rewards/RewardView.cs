/// <summary>A reward's icon over its count, in a cell of <see cref="Size"/> units that callers scale.</summary>
public abstract partial class RewardView : Component
{
    public const int Size = 256;

    private Image _icon = null!;
    private Text _count = null!;

    public RewardItem RewardItem { get; protected set; } = null!;

    /// <summary>Coins read "250", a time-limited reward its duration, and anything else "x3".</summary>
    public static string CountText(RewardItem item) =>
        item.Type == RewardType.Coin ? $"{item.Count}"
        : item.Type.IsTimeLimited() ? TimeFormatter.FormatTimeLeft(item.Count)
        : $"x{item.Count}";

    public static bool IsUnlimitedBooster(RewardItem item) =>
        item.Type == RewardType.InfinityRocket || item.Type == RewardType.InfinityClock;

    public async Task UpdateIcon()
    {
        await _icon.SetSpriteAsync(RewardItem.Type.GetIconPath(), true);
        _icon.Enabled = true;
        Node.Find("Unlimited")?.SetActive(IsUnlimitedBooster(RewardItem));
    }

    public void UpdateCountText() => _count.Value = CountText(RewardItem);

    public void Init(RewardItem item)
    {
        RewardItem = item;
        UpdateCountText();
        UpdateIcon().Forget();
    }

    protected override void OnCreated()
    {
        _icon = Node.Require<Image>("Icon");
        // Until its own icon has loaded, a cell shows none rather than the wrong one.
        _icon.Enabled = false;
        _count = Node.Require<Text>("Count");
    }
}
