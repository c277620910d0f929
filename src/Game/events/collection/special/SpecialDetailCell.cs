using Kelpo.UI;

namespace Quillmoor.SpecialCollectible;

/// <summary>
/// One step of the ladder: its number on the rail, paid or not, and its prize on a raised card. A paid step's card lies
/// dim under a tick, the step being collected for stands in a blue rim under sparks, one still ahead carries a padlock,
/// and the grand prize shines larger on gold.
/// </summary>
public sealed partial class SpecialDetailCell : TableViewCell
{
    private const string Folder = "SpecialCollect/Sprite/";

    public string IndexBtm { get; set; } = Folder + "rail_btm.png";
    public string IndexMid { get; set; } = Folder + "rail_mid.png";
    public string IndexTop { get; set; } = Folder + "rail_top.png";
    public string UnClaimLebel { get; set; } = Hue.Blue.Picture("disc");
    public string ClaimLabel { get; set; } = Folder + "label_claimed.png";
    public string TopLabel { get; set; } = Folder + "label_top.png";
    public string NormalItemBg { get; set; } = Hue.Cream.Picture("card");
    public string TopItemBg { get; set; } = Hue.Gold.Picture("card");

    private const float PrizeScale = 0.6f;
    private const float TopPrizeScale = 0.66f;

    /// <summary>The cream of a paid step's card, a shade greyer than those still ahead.</summary>
    private static readonly Color PaidCard = Color.Rgb(0xE4DDD0);

    private Image _indexBg = null!;
    private Image _labelBg = null!;
    private Text _text = null!;
    private Image _itemBg = null!;
    private GameRewardItem _rewardItem = null!;
    private CanvasGroup _prize = null!;
    private Node _halo = null!;
    private Node _twinkle = null!;
    private Node _tick = null!;
    private Node _lock = null!;

    /// <summary>The step after the last paid one is the one being collected for.</summary>
    public void Init(int index, int maxCount, RewardItem rewardItem, bool isClaimed, bool isCurrent)
    {
        Init(index, maxCount, rewardItem, isClaimed);
        var isTop = index >= maxCount - 1;
        _halo.SetActive(isCurrent && !isClaimed);
        _twinkle.SetActive(isTop || (isCurrent && !isClaimed));
        _lock.SetActive(!isTop && !isClaimed && !isCurrent);
    }

    public void Init(int index, int maxCount, RewardItem rewardItem, bool isClaimed)
    {
        var isTop = index >= maxCount - 1;
        _indexBg.Sprite = Assets.Get<Sprite>(
            index == 0 ? IndexBtm
            : isTop ? IndexTop
            : IndexMid
        );
        _labelBg.Sprite = Assets.Get<Sprite>(
            isTop ? TopLabel
            : isClaimed ? ClaimLabel
            : UnClaimLebel
        );
        _itemBg.Sprite = Assets.Get<Sprite>(isTop ? TopItemBg : NormalItemBg);
        _text.Value = $"{index + 1}";
        // A reused row may come from a paid step, whose number was hidden; the grand prize always shows its own.
        _text.Node.SetActive(isTop || !isClaimed);
        _itemBg.Color = isClaimed && !isTop ? PaidCard : Color.White;
        _prize.Alpha = isClaimed && !isTop ? 0.6f : 1;
        _prize.Node.SetScale(isTop ? TopPrizeScale : PrizeScale);
        _tick.SetActive(isClaimed && !isTop);
        _halo.SetActive(false);
        _twinkle.SetActive(isTop);
        _lock.SetActive(false);
        _rewardItem.Init(rewardItem);
        if (isTop)
            _rewardItem.EnableParticle();
        else
            _rewardItem.DisableParticle();
    }

    protected override void OnStart() => _ = _rewardItem.FadeIn(0);
}
