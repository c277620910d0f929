using Vumo;

namespace ShopUI;

public sealed class PurchaseFailDialogContent : DialogContent
{
    private Button _continueBtn = null!;

    public static Node Layout(Loc title, string picture, Loc text, Loc button) =>
        Kit.Message(title, ShopArt.Key(picture), text, Kit.Button("ContinueBtn", Hue.Green, button))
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
