using Vumo;

namespace ShopUI;

/// <summary>A message about a purchase, whose one button closes it.</summary>
public sealed class PurchaseFailDialogContent : DialogContent
{
    public static Node Layout(Loc title, string picture, Loc text, Loc button) =>
        Kit.Message(title, ShopArt.Key(picture), text, Kit.Button("ContinueBtn", Hue.Green, button).Closes())
            .Named(nameof(PurchaseFailDialogContent))
            .With<PurchaseFailDialogContent>();
}
