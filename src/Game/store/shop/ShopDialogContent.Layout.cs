namespace ShopUI;

public sealed partial class ShopDialogContent
{
    /// <summary>The list starts under the awning's rail, so that rows slide away behind its fringe.</summary>
    private const float ListTop = 116;

    /// <summary>The shop's wall and awning with nothing in them.</summary>
    public static Node Facade()
    {
        var facade = Wall("Facade").WithoutCloseButton();
        facade.Require<DialogFrame>().Ribbon!.Node.SizeDelta += new Vector2(0, UiUtils.GetNotchHeight());
        return facade;
    }

    [Template(PATH)]
    internal static Node Layout(ShopDialogContent self)
    {
        self.EnterAnim = EnterAnimType.None;
        (self.Padding, self.Spacing) = (new Insets(0, 88, 0, 40), 24);
        return Wall("ShopDialogContent", Ui.Scroll("ShopList", Ui.Group("Content")).Stretch(0, ListTop, 0, 0))
            .With<CanvasGroup>();
    }

    /// <summary>The backdrop, with whatever lies under the awning, and the awning as the frame's ribbon.</summary>
    private static Node Wall(string name, params Node[] under)
    {
        var close = Kit.CloseButton().Right(20).Bottom(70);
        var awning = Awning(close);
        return Ui.Picture(name, ShopArt.Key("backdrop")).Stretch().Holding(under).Holding(awning).Framed(awning, close);
    }

    private static Node Awning(Node close) =>
        Ui.Picture("Ribbon", ShopArt.Key("awning"))
            .StretchX()
            .Pivot(0.5f, 1)
            .Top()
            .Holding(
                Ui.Picture("Sign", ShopArt.Key("sign")).Bottom(44),
                Kit.Title("Title", new Loc("Shop-Title"), 58).Sized(300, 84).Bottom(66),
                Purse(),
                close
            );

    /// <summary>The shop hides the scene's coin counter, so it has one of its own for bought coins to land in.</summary>
    private static Node Purse() => Vumo_CoinHud.Face().With<Vumo_CoinHud>().Anchor(0, 0).At(42, 80).Scaled(0.72f);
}
