namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialDetailCell
{
    public const string PATH = "SpecialCollect/SpecialDetailCell";

    [Template(PATH)]
    private static Node Layout(SpecialDetailCell self) =>
        Ui.Group(
                "SpecialDetailCell",
                Ui.Picture("IndexBg", self.IndexMid, 44, 164)
                    .Left(40)
                    .Into(out self._indexBg)
                    .Holding(
                        Ui.Picture("LabelBg", self.UnClaimLebel, 84)
                            .Into(out self._labelBg)
                            .Holding(Kit.Title("Text", "", 34).Sized(70, 50).AtY(2).Into(out self._text))
                    ),
                Ui.Picture("ItemBg", self.NormalItemBg, 380, 140)
                    .AtX(44)
                    .Into(out self._itemBg)
                    .Holding(Assets.Build("Common/Prefabs/RewardItem").Scaled(0.5f).Into(out self._rewardItem))
            )
            .Sized(560, 164);
}
