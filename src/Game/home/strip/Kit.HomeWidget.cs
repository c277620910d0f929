using Vumo;

public static partial class Kit
{
    private const float WidgetSize = 120;
    private const float WidgetPlateY = -54;

    /// <summary>The frame of a widget on the home strip: its button and the round "Bg".</summary>
    /// <param name="children">The rig "Skeleton", about 104 units across, and then any plates and badges.</param>
    public static Node HomeWidget(HomeEventBase widget, Hue hue, params Node?[] children) =>
        Ui.Group(widget.GetType().Name, Ui.Picture("Shade", "Home/Widget/shade.png").AtY(-10), WidgetBackground(hue))
            .Holding(children)
            .NoTouch()
            .Sized(WidgetSize)
            .Touchable(margin: 6)
            .With<Button>()
            .With<CanvasGroup>()
            .With<Vumo_Button>(button => button.UsePressDownEffect = false);

    /// <summary>The plate "Timer" that <see cref="HomeEventBase.SetExpireAt"/> counts down on.</summary>
    public static Node WidgetTimer() => WidgetPlate("Timer", "Time", "").With<CountdownHelper>().With<HomeEventTimer>();

    /// <summary>The same plate with a fixed "Text".</summary>
    public static Node WidgetCaption(Loc text) => WidgetPlate("Caption", "Text", text);

    /// <summary>The padlock and plate "Lock", unseen until <see cref="HomeEventBase.SetUnlockLevel"/> finds it due.</summary>
    public static Node WidgetLock() =>
        WidgetPlate("Lock", "Text", "", Hue.Grey)
            .Holding(Ui.Picture("Icon", Icons.Lock, 54).At(42, 42))
            .With<HomeEventLock>()
            .Hidden();

    /// <summary>A pulsing <see cref="Vumo.Notice"/> on the widget's shoulder.</summary>
    public static Node WidgetNotice() =>
        Notice(size: 44).At(44, 44).With<PulsateEffect>(pulse => (pulse.Delay, pulse.MaxScale) = (1, 1.2f));

    /// <summary>A hop and a wobble of one part, to serve as a widget's idle clip.</summary>
    public static Clip WidgetWiggle(string name, string part) =>
        new Clip(name, 0.9f)
            .MoveY(part, (0, 0), (0.1f, -3), (0.28f, 12), (0.48f, 0, Ease.InQuad))
            .Stretch(part, (0, 1, 1), (0.1f, 1.1f, 0.9f), (0.26f, 0.96f, 1.08f), (0.5f, 1.08f, 0.93f), (0.7f, 1, 1))
            .Turn(part, (0.1f, 0), (0.28f, 9), (0.46f, -8), (0.64f, 4), (0.9f, 0));

    /// <summary>The rig "idle_left" of a "+1" token that flies into its widget and raises "effect" as it lands.</summary>
    public static Node WidgetPlusOne(string name, string icon, Hue hue) =>
        Ui.Rig(
            name,
            [
                new Clip("idle_left", 0.95f)
                    .Move("Token", (0, 150, -50), (0.25f, 150, -10), (0.5f, 170, 0), (0.72f, 0, 0, Ease.InCubic))
                    .Scale("Token", (0, 0), (0.25f, 1, Ease.OutBack), (0.5f, 1), (0.72f, 0.5f))
                    .Hide("Token", from: 0.72f)
                    .Event(0.72f, "effect"),
            ],
            Ui.Group("Token", Ui.Picture("Icon", icon, 84), Title("Text", "+1", 46, hue).Wide(80).At(66, -12))
        );

    private static Node WidgetBackground(Hue hue) => Ui.Picture("Bg", $"Home/Widget/bg_{hue.Name}.png", WidgetSize + 4);

    private static Node WidgetPlate(string name, string label, Loc text, Hue? hue = null)
    {
        hue ??= Hue.Cream;
        var style = StyleOn(hue, 24) with { Wrap = false, MinSize = 18 };
        return Strip(name, $"Home/Widget/plate_{hue.Name}.png", 128, 40)
            .AtY(WidgetPlateY)
            .Holding(Label(label, text, style).Stretch(7, 0, 7, 4));
    }
}
