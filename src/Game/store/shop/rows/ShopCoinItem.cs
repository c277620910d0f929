namespace ShopUI;

/// <summary>A pack of coins; the more it holds, the larger its hoard.</summary>
public sealed class ShopCoinItem : ShopItemBase
{
    public const string PATH = "ShopUI/Prefabs/Items/CoinItem";

    /// <summary>The low card of a row that gives only coins, with "Picture", "Count" and "Name".</summary>
    public static Node Card(string name, Node button) =>
        Ui.Picture(name, CoinHoard.Smallest.Card)
            .Holding(
                Ui.Picture("Picture", CoinHoard.Smallest.Picture, 184).At(-238, 17).NoTouch(),
                Effects.Twinkle("Twinkle", 170, 100, rate: 1).At(-238, 10),
                Kit.CoinFigure("Count", 58).Sized(210, 80).At(6, 26),
                Kit.Body("Name", new Loc(CoinHoard.Smallest.NameKey), 25).Sized(216, 36).At(6, -28),
                button.At(228, 6)
            );

    public override void Init(string type, IShopDelegate? shopDelegate)
    {
        base.Init(type, shopDelegate);
        var coins = Managers.Iap.GetProductCoins(type);
        Node.Require<Text>("Count").Value = $"{coins}";

        var hoard = CoinHoard.Of(coins);
        Node.Require<Image>().Sprite = Assets.Get<Sprite>(hoard.Card);
        Node.Require<Image>("Picture").Sprite = Assets.Get<Sprite>(hoard.Picture);
        Node["Name"].SetLocalizedString(StringTables.Default, hoard.NameKey);
    }

    [Template(PATH)]
    internal static Node Layout(ShopCoinItem _) => Card("CoinItem", Kit.BuyButton(216, 84));
}
