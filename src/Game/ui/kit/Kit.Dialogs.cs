using Vumo;

public static partial class Kit
{
    public const float InsetWidth = 588;

    private const float DialogWidth = 660;
    private const float RibbonWidth = 716;
    private const string DialogArt = "Vumo/Common/Sprites/Dialog/";
    private const string SheetName = "TipsBg";

    /// <summary>A dialog's frame with its ribbon, title and close button; its own content starts 110 below the top.</summary>
    public static Node Dialog(Loc title, float height, params Node?[] children) =>
        Dialog(title, height, Hue.Blue, children);

    /// <inheritdoc cref="Dialog(Loc, float, Node[])"/>
    public static Node Dialog(Loc title, float height, Hue hue, params Node?[] children)
    {
        var ribbon = Ribbon(title, hue).Top(-56);
        var close = CloseButton().At(296, 40);
        var sheet = children.FirstOrDefault(child => child?.Name == SheetName);
        return Frame("Dialog", hue, DialogWidth, height)
            .With<CanvasGroup>()
            .Holding(children)
            .Holding(ribbon.Holding(close))
            .TintSides(hue)
            .Framed(ribbon, close, sheet);
    }

    /// <summary>
    /// Names the parts of a frame that its content works: a ribbon, with its own title unless another is given, a
    /// close button and an inset sheet.
    /// </summary>
    public static Node Framed(this Node frame, Node? ribbon, Node? close, Node? sheet = null, Node? title = null) =>
        frame.With<DialogFrame>(parts =>
        {
            parts.Ribbon = ribbon?.Get<Image>();
            parts.Title = (title ?? ribbon?.Find("Title"))?.Get<Vumo_Text>();
            parts.CloseButton = close?.Get<Button>();
            parts.TipsSide = sheet?.Find("Side")?.Get<Image>();
        });

    public static string FramePicture(string hueName) => $"{DialogArt}bg_dialog_{hueName}.png";

    public static string RibbonPicture(string hueName) => $"{DialogArt}img_dialog_title_{hueName}.png";

    /// <summary>The bare background of a dialog, in any hue but cream and grey.</summary>
    public static Node Frame(string name, Hue hue, float width, float height) =>
        Ui.Picture(name, FramePicture(hue.Name), width, height);

    /// <summary>The ribbon, with its "Title", that goes on a frame of this hue.</summary>
    public static Node Ribbon(Loc title, Hue? frame = null, float width = RibbonWidth) =>
        Strip("Ribbon", RibbonPicture((frame ?? Hue.Blue).Name), width, 136)
            .Holding(Title("Title", title, 58, frame == Hue.Gold ? Hue.Red : Hue.Gold).Sized(width - 220, 92).AtY(14));

    /// <summary>The inset "TipsBg" that most dialogs have right under their ribbon.</summary>
    public static Node Sheet(float height, params Node?[] children) => Inset(SheetName, top: 110, height, children);

    /// <summary>A cream sheet anywhere in a dialog, with the rim "Side" that follows the dialog's colour.</summary>
    public static Node Inset(string name, float top, float height, params Node?[] children) =>
        Ui.Picture(name, "Kit/inset.png", InsetWidth, height)
            .Top(top)
            .Holding(Ui.Picture("Side", "Kit/inset_side.png").Stretch(-3).Tinted(SideTint(Hue.Blue)).NoTouch())
            .Holding(children);

    /// <summary>The root of a dialog that lays out its own contents: the dimming mask, the shell and "SafeArea".</summary>
    public static Node Shell(params Node?[] children)
    {
        var shell = Dimmed(children).With<Dialog>();
        shell["SafeArea"].With<SafeArea>(area => area.NeededHeight = Screen.DesignHeight);
        return shell;
    }

    /// <summary>The root of a panel: the dimming mask and "SafeArea", fading and popping in and fading out.</summary>
    public static Node Panel(params Node?[] children) =>
        Dimmed(children)
            .With<BackKey>()
            .With<Panel>(panel =>
            {
                panel.DefaultEnterAnimTypes = [EnterAnimType.FadeIn, EnterAnimType.ElasticIn];
                panel.DefaultExitAnimTypes = [ExitAnimType.FadeOut];
            });

    /// <summary>
    /// A page that explains a feature in pictures: a frame without a close button, left by its "ContinueButton", which
    /// also takes the back key.
    /// </summary>
    public static Node InfoPage(Loc title, float height, Hue hue, Node[] elements, out Node continueButton) =>
        Shell(
            Dialog(title, height, hue, elements)
                .WithoutCloseButton()
                .Holding(
                    Button("ContinueButton", Hue.Green, new Loc("Button-Continue"))
                        .Bottom(40)
                        .Main()
                        .With<BackKey>()
                        .Into(out continueButton)
                )
        );

    /// <summary>Takes the close button off a dialog's ribbon, so that neither a tap nor the back key closes it.</summary>
    public static Node WithoutCloseButton(this Node dialog)
    {
        dialog.Require<DialogFrame>().CloseButton?.Node.SetActive(false);
        return dialog;
    }

    /// <summary>Makes a button close the dialog that it is in, as the close button on the ribbon does.</summary>
    public static Node Closes(this Node button) =>
        button.OnClick(() => button.GetInParents<DialogContent>()?.OnClickCloseButton());

    /// <summary>Makes a button end the dialog that it is in with an answer.</summary>
    public static Node Answers(this Node button, int result) =>
        button.OnClick(() => button.GetInParents<DialogContent>()?.Dismiss(result));

    /// <summary>Marks the button that Enter presses: the one a player's eye goes to.</summary>
    public static Node Main(this Node button) => button.With<MainButton>();

    /// <summary>The dark veil over whatever lies behind a dialog or a lesson.</summary>
    public static Node Veil(string name) => Ui.Picture(name, "Kit/mask.png").Tinted(Vumo.Dialog.DefaultMaskColor);

    private static Node Dimmed(Node?[] children) =>
        Veil("Dialog").Stretch().With<CanvasGroup>().Holding(Ui.Layer("SafeArea", children));

    private static Node TintSides(this Node dialog, Hue hue)
    {
        foreach (var child in dialog.Children)
            child.Find("Side")?.Tinted(SideTint(hue));
        return dialog;
    }

    private static Color SideTint(Hue hue) =>
        Enum.TryParse<DialogColor>(hue.Name, ignoreCase: true, out var color)
            ? ColorUtils.FromString(DialogContent.GetTipsSideColorHex(color))
            : hue.Outline;
}
