using Kelpo.UI;

namespace Quillmoor.SpecialCollectible;

/// <summary>One step of the ladder: its number on the rail, paid or not, and its prize.</summary>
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

    private Image _indexBg = null!;
    private Image _labelBg = null!;
    private Text _text = null!;
    private Image _itemBg = null!;
    private GameRewardItem _rewardItem = null!;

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
        _rewardItem.Init(rewardItem);
        if (isTop)
            _rewardItem.EnableParticle();
        else
            _rewardItem.DisableParticle();
    }

    protected override void OnStart() => _ = _rewardItem.FadeIn(0);
}
