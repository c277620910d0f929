namespace ShopUI;

/// <summary>A row of the shop: it shows its product's price on "BuyBtn" and reports a press.</summary>
public class ShopItemBase : Component
{
    protected Button? _buyBtn;

    public event Action<string>? OnClickBuyButton;

    /// <summary>The id of the entry that this row stands for.</summary>
    public string Type { get; protected set; } = "";

    /// <summary>The entry's place in the delegate's list, hidden entries included.</summary>
    public int Index { get; set; }

    public virtual void Init(string type, IShopDelegate? shopDelegate)
    {
        Type = type;
        SetPrice(type);
    }

    // Found from the row itself, not from what its creation found, so that a row built and never shown is dressed too.
    public void SetPrice(string type) =>
        Node.Find("BuyBtn/Content/Price")?.Require<Text>().Value = Managers.Iap.GetProductPrice(type);

    protected override void OnCreated()
    {
        _buyBtn = Node.Find("BuyBtn")?.Get<Button>();
        _buyBtn?.Clicked += OnClickBuyBtn;
    }

    protected virtual void OnClickBuyBtn() => OnClickBuyButton?.Invoke(Type);
}
