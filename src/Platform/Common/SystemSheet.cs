namespace Zorbel.Platform;

/// <summary>A card that rises from the bottom of the screen. Plain on purpose: it is the phone's, not the game's.</summary>
public sealed partial class SystemSheet : Component
{
    public const float ContentWidth = 610;

    public static readonly Color FaintInk = Color.Rgb(0x5B6784);
    public static readonly Color Alarm = Color.Rgb(0xC9243F);

    private static readonly Color Ink = Color.Rgb(0x1F2A44);
    private static readonly Color Accent = Color.Rgb(0x2C6FE0);

    private Node _card = null!;
    private Action _onDismissed = null!;

    /// <summary>A sheet of rows, top to bottom, for <see cref="PlatformScreens.Show"/>; destroy it to close it.</summary>
    /// <param name="onDismissed">Runs when the back key or a tap beside the card has closed it.</param>
    public static Node Create(string name, Action onDismissed, params Node?[] rows)
    {
        var root = Ui.Layer(name).Faded(0);
        var sheet = root.Add<SystemSheet>();
        sheet._onDismissed = onDismissed;
        sheet._card = Ui.Picture("Card", "Platform/sheet.png", 710, 0)
            .AsColumn(22)
            .Padded(new Insets(50, 48, 50, 44))
            .Fitted(width: false)
            .Anchor(0.5f, 0)
            .Pivot(0.5f, 0)
            .At(0, Screen.SafeArea.Bottom + 28)
            .Holding(rows);
        return root.Holding(Ui.Fill("Shade", new Color(0.03f, 0.05f, 0.12f, 0.6f)).OnClick(sheet.Dismiss), sheet._card);
    }

    /// <summary>A text of the platform's own string table.</summary>
    public static Loc Words(string key) => new("Platform", key);

    public static Node Title(Loc text) => Label("Title", text, 44, Ink).Sized(ContentWidth, 64);

    public static Node Note(string name, Loc text, int lines) =>
        Label(name, text, 28, FaintInk).Sized(ContentWidth, lines * 38);

    public static Node Button(string name, Loc text, bool isMain = true) =>
        Ui.Picture(name, isMain ? "Platform/button_main.png" : "Platform/button_plain.png", ContentWidth, 92)
            .Holding(Label("Text", text, 34, isMain ? Color.White : Accent).Stretch(24, 0, 24, 4))
            .With<Button>();

    public static Node Field(string name, Loc placeholder) =>
        Ui.Picture(name, "Platform/field.png", ContentWidth, 88)
            .AsInput(placeholder, Style(32, Ink) with { Align = TextAlign.Left });

    protected override void OnStart()
    {
        Node.Require<CanvasGroup>().TweenFade(1, 0.12f).InRealTime();
        var restingY = _card.AnchoredPosition.Y;
        _card.AtY(restingY - 160).TweenAnchoredY(restingY, 0.22f).InRealTime();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && PlatformScreens.Showing.LastOrDefault() == Node)
            Dismiss();
    }

    private static TextStyle Style(float size, Color color) =>
        new()
        {
            Size = size,
            Color = color,
            Thicken = 0.02f,
        };

    private static Node Label(string name, Loc text, float size, Color color) =>
        Ui.Label(name, text, Style(size, color)).NoTouch();

    private void Dismiss()
    {
        Node.Destroy();
        _onDismissed();
    }
}
