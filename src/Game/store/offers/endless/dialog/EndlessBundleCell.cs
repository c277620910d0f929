using Vumo;

/// <summary>One step of the endless chain: its rewards, and a button that works only at the head of the row.</summary>
public sealed partial class EndlessBundleCell : Component
{
    public const string PATH = "Endless/Prefab/EndlessBundleCell";

    /// <summary>A step with more rewards than this shows a chest in their place.</summary>
    public const int SPREAD_MAX_COUNT = 3;

    private Vector2 _localPos;
    private int _posIndex;
    private bool _isToastShowing;
    private CanvasGroup _bgSelectedCanvasGroup = null!;
    private Node _spreadNode = null!;
    private Node _chestNode = null!;
    private Rig _lockSkeleton = null!;
    private Button _buyBtn = null!;
    private Node _tickNode = null!;
    private Particles _spark = null!;

    public event Action<EndlessBundleCell>? OnClickBtn;

    public EndlessBundleBase Bundle { get; private set; } = null!;

    private bool IsCurrent => _posIndex == 0;

    public void Init(int posIndex, int progressIndex, EndlessBundleBase bundle, Vector2 localPos)
    {
        (Bundle, _posIndex, _localPos) = (bundle, posIndex, localPos);
        Node.LocalPosition = new(localPos, 0);
        _bgSelectedCanvasGroup.Alpha = IsCurrent ? 1 : 0;
        _lockSkeleton.Node.SetActive(!IsCurrent);
        _buyBtn.Enabled = IsCurrent;
        _buyBtn.Clicked += () => OnClickBtn?.Invoke(this);
        if (IsCurrent)
            StartBreathing();

        ShowPrice();
        (bundle.Rewards.Count > SPREAD_MAX_COUNT ? ShowChest(progressIndex) : SpreadRewards()).Forget();
    }

    public void DisableButton() => _buyBtn.Enabled = false;

    /// <summary>While it opens, the lock is the canvas's child and would outlive the cell.</summary>
    protected override void OnDestroyed() => _lockSkeleton.OrNull()?.Node.Destroy();

    private void ShowPrice()
    {
        var content = _buyBtn.Node["Content"];
        switch (Bundle)
        {
            case EndlessBundleCoin coin:
                content["Coin"].SetActive(true);
                content["Text"].Wide(64).Require<Text>().Value = $"{coin.CoinPrice}";
                break;
            case EndlessBundleCash cash:
                content["Text"].SetActive(false);
                content["TextArial"].Hidden(false).Require<Text>().Value = cash.GetBundlePrice();
                break;
            default:
                content["Text"].SetLocalizedString("VumoCommon", "HeartBank-Free");
                _buyBtn.Node.Require<Vumo_Button>().UsePressDownEffect = false;
                break;
        }
    }

    private async Task ShowChest(int progressIndex)
    {
        _chestNode.SetActive(true);
        _chestNode["InfoBtn"].OnClick(() => OnClickRewardDetail().Forget());
        var icon = _chestNode.Require<Image>("ChestIcon");
        icon.Sprite = await Managers.Endless.GetChestIcon(progressIndex);
    }

    private Task SpreadRewards()
    {
        _spreadNode.Hidden(false).AsRow(Bundle.Rewards.Count == SPREAD_MAX_COUNT ? -13 : 0);
        var scale = GetRewardCellScale();
        return Task.WhenAll(
            Bundle.Rewards.Select(async item =>
                (await PreviewRewardItem.Show(item, _spreadNode)).Node.Scaled(scale).Sized(RewardView.Size * scale)
            )
        );
    }

    private float GetRewardCellScale() =>
        Bundle.Rewards.Count switch
        {
            1 => 0.6f,
            SPREAD_MAX_COUNT => 0.4f,
            _ => 0.5f,
        };

    private async Task OnClickRewardDetail()
    {
        if (_isToastShowing)
            return;

        _isToastShowing = true;
        var bubble = await RewardDetailToast.Show(Bundle.Rewards, Node, new(0, 150), RewardDetailToastStyle.Light);
        await Wait.While(bubble.IsAlive, Lifetime);
        _isToastShowing = false;
    }
}
