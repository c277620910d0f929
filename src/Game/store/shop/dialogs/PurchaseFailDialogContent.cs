using Vumo;

namespace ShopUI;

public sealed class PurchaseFailDialogContent : DialogContent
{
    private Button _continueBtn = null!;

    public static Node Layout() =>
        Kit.Message(
                new Loc("PurchaseFail-Title"),
                ShopArt.Key("purchase_failed"),
                new Loc("PurchaseFail-Desc"),
                Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"))
            )
            .Named(nameof(PurchaseFailDialogContent))
            .With<PurchaseFailDialogContent>();

    protected override void OnCreated()
    {
        base.OnCreated();
        _continueBtn = Node.Require<Button>("ContinueBtn");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _continueBtn.Clicked += OnClickCloseButton;
    }
}
