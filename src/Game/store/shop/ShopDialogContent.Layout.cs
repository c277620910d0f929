namespace ShopUI;

public sealed partial class ShopDialogContent
{
    /// <summary>The list starts under the awning's rail, so that rows slide away behind its fringe.</summary>
    private const float ListTop = 116;

    /// <summary>The shop's wall and awning with nothing in them.</summary>
    public static Node Facade()
    {
        var facade = Wall("Facade").Holding(Awning()).WithoutCloseButton();
        facade["Ribbon"].SizeDelta += new Vector2(0, UiUtils.GetNotchHeight());
        return facade;
    }

    [Template(PATH)]
    private static Node Layout(ShopDialogContent self)
    {
        self.EnterAnim = EnterAnimType.None;
        (self.Padding, self.Spacing) = (new Insets(0, 88, 0, 40), 24);
        return Wall("ShopDialogContent")
            .With<CanvasGroup>()
            .Holding(Ui.Scroll("ShopList", Ui.Group("Content")).Stretch(0, ListTop, 0, 0), Awning());
    }

    private static Node Wall(string name) => Ui.Picture(name, ShopArt.Key("backdrop")).Stretch();

    private static Node Awning() =>
        Ui.Picture("Ribbon", ShopArt.Key("awning"))
            .StretchX()
            .Pivot(0.5f, 1)
            .Top()
            .Holding(
                Ui.Picture("Sign", ShopArt.Key("sign")).Bottom(44),
                Kit.Title("Title", new Loc("Shop-Title"), 58).Sized(300, 84).Bottom(66),
                Purse(),
                Kit.CloseButton().Right(20).Bottom(70)
            );

    /// <summary>The shop hides the scene's coin counter, so it has one of its own for bought coins to land in.</summary>
    private static Node Purse() => Vumo_CoinHud.Face().With<Vumo_CoinHud>().Anchor(0, 0).At(42, 80).Scaled(0.72f);
}
