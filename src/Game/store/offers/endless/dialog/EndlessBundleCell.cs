/*
 * Presents one step and reports taps on it, but neither pays for the step nor takes it. The dialog
 * calls Init right after spawning the cell, which fixes its step and sets its look by its place in
 * the row. Place 0 is the head, where the lock is off and the button works and breathes. After a
 * claim, the dialog plays PlayGetRewardsAnim and MoveOut on the old head and RefreshNewPos on the
 * others, which unlocks the cell that arrives at place 0.
 */
using Vumo;

/// <summary>One step of the endless chain: its rewards, and a button that works only at the head of the row.</summary>
public sealed partial class EndlessBundleCell : Component
{
    public const string PATH = "Endless/Prefab/EndlessBundleCell";

    /// <summary>A step with more rewards than this shows a chest in their place.</summary>
    public const int SPREAD_MAX_COUNT = 3;

    private Vector2 _localPos;
    /// <summary>
    /// The place in the row, which falls as steps are claimed, whereas _progressIndex stays with
    /// the step and picks its chest icon.
    /// </summary>
    private int _posIndex;
    private int _progressIndex;
    private bool _isToastShowing;
    private CanvasGroup _bgSelectedCanvasGroup = null!;
    private Node _spreadNode = null!;
    private Node _chestNode = null!;
    private Rig _lockSkeleton = null!;
    private Button _infoBtn = null!;
    private Button _buyBtn = null!;
    private Text _buyBtnText = null!;
    private Node _tickNode = null!;
    private Particles _spark = null!;

    public event Action<EndlessBundleCell>? OnClickBtn;

    public EndlessBundleBase Bundle { get; private set; } = null!;

    private bool _isSelected => _posIndex == 0;
    private bool _isLast => _posIndex == EndlessDialog.SHOW_MAX_COUNT - 1;

    /// <summary>
    /// Call it once for each cell, as a repeat would add a second click handler and report every
    /// tap twice.
    /// </summary>
    public void Init(int posIndex, int progressIndex, EndlessBundleBase bundle, Vector2 localPos)
    {
        (Bundle, _posIndex, _progressIndex, _localPos) = (bundle, posIndex, progressIndex, localPos);
        Node.Require<Image>().Sprite = Assets.Get<Sprite>(HueOf(bundle).Picture("card"));
        Node.LocalPosition = new(localPos, 0);
        _bgSelectedCanvasGroup.Alpha = _isSelected ? 1 : 0;
        _lockSkeleton.Node.SetActive(!_isSelected);
        _buyBtn.Enabled = _isSelected;
        _buyBtn.Clicked += () => OnClickBtn?.Invoke(this);
        RefreshBtnBreathState();
        InitRewardsLayout().Forget();
        ShowPrice();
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
                // Narrowed from 150 to make room for the coin beside the number.
                _buyBtnText.Node.Wide(64);
                _buyBtnText.Value = $"{coin.CoinPrice}";
                break;
            case EndlessBundleCash cash:
                // The store's price text goes into TextArial, so the usual text makes way for it.
                _buyBtnText.Node.SetActive(false);
                content["TextArial"].Hidden(false).Require<Text>().Value = cash.GetBundlePrice();
                break;
            default:
                _buyBtnText.Node.SetLocalizedString(StringTables.Vumo, "HeartBank-Free");
                _buyBtn.Node.Require<Vumo_Button>().UsePressDownEffect = false;
                break;
        }
    }

    private Task InitRewardsLayout() => Bundle.Rewards.Count > SPREAD_MAX_COUNT ? ShowChest() : SpreadRewards();

    private async Task ShowChest()
    {
        _chestNode.SetActive(true);
        _infoBtn.Clicked += () => OnClickRewardDetail().Forget();
        var icon = _chestNode.Require<Image>("ChestIcon");
        // GetChestIcon waits for the shared preload, so the picture from Layout stands in until
        // the icons are loaded.
        icon.Sprite = await Managers.Endless.GetChestIcon(_progressIndex);
    }

    private Task SpreadRewards()
    {
        _spreadNode.Hidden(false).AsRow(Bundle.Rewards.Count == SPREAD_MAX_COUNT ? -13 : 0);
        var scale = GetRewardCellScale();
        // The rewards load side by side. Each node also gets the scaled size, so that the row
        // spaces them by what is seen: at scale 0.4, each takes 0.4 of RewardView.Size.
        return Task.WhenAll(
            Bundle.Rewards.Select(async item =>
                (await PreviewRewardItem.Show(item, _spreadNode)).Node.Scaled(scale).Sized(RewardView.Size * scale)
            )
        );
    }

    /// <summary>
    /// Used only for up to three rewards: one is shown at 0.6, two at 0.5 and three at 0.4.
    /// </summary>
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

        // Raised before the first await, so that a second tap while the bubble is still being made
        // opens no other.
        _isToastShowing = true;
        var bubble = await RewardDetailToast.Show(Bundle.Rewards, Node, new(0, 150), RewardDetailToastStyle.Light);
        // Holds the flag until the bubble is gone, after which the button answers again.
        await Wait.While(bubble.IsAlive, Lifetime);
        _isToastShowing = false;
    }
}
