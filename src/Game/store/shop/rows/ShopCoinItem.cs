namespace ShopUI;

/// <summary>A pack of coins; the more it holds, the larger its hoard.</summary>
public sealed class ShopCoinItem : ShopItemBase
{
    public const string PATH = "ShopUI/Prefabs/Items/CoinItem";

    private Text _count = null!;

    /// <summary>The low card of a row that gives only coins, with "Picture" and "Count".</summary>
    public static Node Card(string name, Node button) =>
        Ui.Picture(name, ShopArt.Key("card_coins"))
            .Holding(
                Ui.Picture("Picture", ShopArt.Coins(0), 164).At(-244, 12).NoTouch(),
                Kit.Label("Count", "", Kit.CountStyle(60) with { Align = TextAlign.Left }).Sized(210, 84).At(0, 8),
                button.At(226, 4)
            );

    public override void Init(string type, IShopDelegate? shopDelegate)
    {
        base.Init(type, shopDelegate);
        var coins = Managers.Iap.GetProductCoins(type);
        _count.Value = $"{coins}";
        Node.Require<Image>("Picture").Sprite = Assets.Get<Sprite>(ShopArt.Coins(coins));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _count = Node.Require<Text>("Count");
    }

    [Template(PATH)]
    private static Node Layout(ShopCoinItem self) => Card("CoinItem", Kit.BuyButton(216, 84));
}
