public sealed partial class GameHud
{
    /// <summary>
    /// The bar's full height, passed to High in Layout; it leaves room for the tallest pieces sized
    /// there, the 84-high clock group and the 74 pause button.
    /// </summary>
    public const float Height = 96;

    // The clock starts in the same pale blue that it comes back to when added time takes it out of the red.
    private static TextStyle TimeNormalMaterial =>
        Digits(Hue.Blue) with
        {
            Color = Color.Rgb(0xB1C1CF),
            OutlineColor = Night,
        };

    /// <summary>
    /// Keeps the outline that StyleOn gives the red hue, where the normal style replaces both
    /// colour and outline.
    /// </summary>
    private static TextStyle TimeRedMaterial => Digits(Hue.Red);

    private static Color Night => Color.Rgb(0x0E1740);

    /// <summary>
    /// The component is created before its nodes so that each Into can store a node in its fields
    /// while the tree is built. RunBy then attaches that same instance, whose OnStart and
    /// SetDifficult rely on those fields being filled.
    /// </summary>
    public static Node Layout()
    {
        var self = new GameHud();
        // These positions assume that a difficulty badge is shown. Without one, SetDifficult moves
        // both captions left by 56, from 82 to 26, and narrows the plate from 214 to 158; the
        // plate's pivot on its left edge keeps that edge at 20 meanwhile.
        return Ui.Group(
                "GameHud",
                Kit.DarkPlate("LevelPlate", 214, 68).Pivot(0, 0.5f).Left(20).Into(out self._levelPlate),
                Ui.Picture("DiffImg", "Game/Sprites/img_diff_hard.png", 76).Left(14).Into(out self._diffImg),
                Caption("Level", 30).AtY(12).Into(out self._level),
                Caption("Difficult", 22).AtY(-16).Tinted(Hue.Blue.Top).Into(out self._difficult),
                self.Clock().Into(out self._gameTime),
                EventCounters()
            )
            .NoTouch()
            .Holding(Kit.IconButton("PauseButton", Hue.Blue, Icons.Pause, 74).Right(20).Into(out self._pauseButton))
            .StretchX()
            .High(Height)
            .Top()
            .RunBy(self);
    }

    /// <summary>Between the clock and the pause button there is room for the counters of three live events.</summary>
    private static Node EventCounters() =>
        Ui.Row("EventCounters", 2, [.. LevelEvents.All.OrderBy(e => e.CounterPlace).Select(e => e.CounterLayout())])
            .Right(100);

    /// <summary>
    /// Both time styles come from here, so turning the clock red changes its colours but not the
    /// size of its digits.
    /// </summary>
    private static TextStyle Digits(Hue hue) => Kit.StyleOn(hue, 42) with { Wrap = false };

    /// <summary>
    /// The text stays empty until OnStart sets the level and SetDifficult the rank. The box height
    /// follows the font size, so size 30 gives 42.
    /// </summary>
    private static Node Caption(string name, float size) =>
        Kit.Label(name, "", Kit.StyleOn(Hue.Blue, size).Outlined(Night) with { Wrap = false })
            .Sized(146, size * 1.4f)
            .Left(82);

    /// <summary>
    /// An instance method because Into fills this HUD's own clock fields. The red and frozen
    /// pictures start hidden, while the added-time title stays active but starts with zero alpha.
    /// </summary>
    private Node Clock() =>
        Ui.Group(
                "GameTime",
                Kit.DarkPlate("Plate", 200, 62).AtX(6),
                Ui.Picture("TimeRed", "Game/Sprites/Hud/time_red.png")
                    .AtX(6)
                    .Animated(new Clip("Throb", 1).Scale("", (0, 1), (0.12f, 1.06f), (0.6f, 1)))
                    .Playing("Throb")
                    .Hidden()
                    .Into(out _timeRed),
                Ui.Picture("Icon", Icons.Clock, 80).At(-84, 2),
                Ui.Picture("FrozenTime", "Game/Sprites/Hud/time_frozen.png").At(-8, -6).Hidden().Into(out _timeFrozen),
                Kit.Label("TimeLabel", "", TimeNormalMaterial).Sized(140, 58).AtX(26).Into(out _time),
                Kit.Title("TimeAdd", "", 42, Hue.Green)
                    .Sized(130, 60)
                    .AtX(166)
                    .Tinted(Hue.Green.Top.WithAlpha(0))
                    .Into(out _timeAdd)
            )
            .Sized(240, 84);
}
