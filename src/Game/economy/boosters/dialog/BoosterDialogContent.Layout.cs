public sealed partial class BoosterDialogContent
{
    /// <summary>
    /// Distance of each booster from the middle, rocket to the left and clock to the right. The
    /// arrows of the lessons use it too, so they stay in line with their boosters when it changes.
    /// </summary>
    private const float ItemX = 118;

    /// <summary>
    /// Building the tree also fills the fields of self through Into, so they may not be used before
    /// this has run. The pivot is on the top edge, which stays in place if the height changes.
    /// BoosterEventBannerHelper later moves the node to 543 when an event banner needs room.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(BoosterDialogContent self) =>
        Kit.Dialog("", 900, Kit.Sheet(height: 580, HomeTips(self), RetryTips(self), Boosters(self)), PlayButton(self))
            .Holding(BoosterDifficult.Layout().Top(40), Lessons(self))
            .Named("BoosterDialogContent")
            .Pivot(0.5f, 1)
            .AtY(420);

    /// <summary>
    /// Hidden at first, like the retry version below, so one of the two has to be shown once the
    /// route is known. Both contain a node named "StreakContainer", so a search by that name must
    /// start inside the right one.
    /// </summary>
    private static Node HomeTips(BoosterDialogContent self) =>
        Kit.Well("Bg", 556, 246, Streak.Layout().Named("StreakContainer")).Top(16).Hidden().Into(out self._infoBg);

    /// <summary>
    /// The streak is lowered by 26 and scaled to 0.94 to leave room for the note and the icon above
    /// it, although this well is 34 higher than the other.
    /// </summary>
    private static Node RetryTips(BoosterDialogContent self) =>
        Kit.Well(
                "Fail",
                556,
                280,
                Ui.Group("Fail", Streak.Layout().Named("StreakContainer")).AtY(-26).Scaled(0.94f),
                Kit.Plate(
                        "Note",
                        360,
                        52,
                        Kit.Body("Desc", new Loc("Booster-Retry"), 30).Stretch(50, 0, 18, 4).Tinted(Hue.Red.Lip)
                    )
                    .At(12, 100),
                FailedTips.Icon().At(-162, 101)
            )
            .Top(16)
            .With<FailedTips>()
            .Hidden()
            .Into(out self._failedTips);

    private static Node Boosters(BoosterDialogContent self) =>
        Ui.Group(
                "BoosterSelect",
                Kit.Body("Caption", new Loc("Booster-Select"), 32).High(44).AtY(114),
                BoosterItem
                    .Layout("Rocket", ToolType.BoosterRocket, Icons.Rocket, "Booster/Sprites/icon_rocket_locked.png")
                    .At(-ItemX, -14)
                    .Into(out self._rocketItem),
                BoosterItem
                    .Layout("Clock", ToolType.BoosterClock, Icons.Clock, "Booster/Sprites/icon_clock_locked.png")
                    .At(ItemX, -14)
                    .Into(out self._clockItem)
            )
            .Into(out self._selector);

    /// <summary>
    /// The special mark hangs from the button's content and takes no touches, so that it does not
    /// get in the way of a tap on the button. It starts hidden and its time is empty, so the text
    /// has to be set before it is shown.
    /// </summary>
    private static Node PlayButton(BoosterDialogContent self)
    {
        var button = Kit.Button("PlayBtn", Hue.Green, new Loc("Button-Play"), 420, 136)
            .Sweeping(breathes: false)
            .Main();
        button["Content"]
            .Holding(
                Ui.Group("Special", Kit.Plate("Plate", 136, 38).AtY(-52))
                    .Holding(Kit.Body("Time", "", 22).Sized(120, 32).AtY(-51).Into(out self._specialTime))
                    .With<Image>()
                    .Sized(112)
                    .At(218, 26)
                    .NoTouch()
                    .Hidden()
                    .Into(out self._special)
            );
        return button.Bottom(50).Into(out self._playBtn);
    }

    /// <summary>
    /// Far larger than the dialog, which is 900 wide, so the veil also covers what lies around it.
    /// The veil and each lesson are hidden separately: showing a lesson takes both. Only the streak
    /// lesson has a button of its own, and its arrow is turned round to point up from the top edge.
    /// </summary>
    private static Node Lessons(BoosterDialogContent self) =>
        Kit.Veil("Mask")
            .Sized(3000, 4000)
            .Holding(
                BoosterLesson("RocketTutorial", new Loc("Booster-RocketTutorial"), -ItemX)
                    .Into(out self._rocketTutorial),
                BoosterLesson("ClockTutorial", new Loc("Booster-ClockTutorial"), ItemX).Into(out self._clockTutorial),
                Lesson(
                        "StreakTutorial",
                        new Loc("Booster-StreakTutorial"),
                        310,
                        Kit.BubbleArrow().At(0, 159).Rotated(180)
                    )
                    .Holding(
                        Kit.Button("OkBtn", Hue.Green, new Loc("Button-OK"), 280, 100)
                            .Bottom(28)
                            .Into(out self._streakTutorialBtn)
                    )
                    .AtY(-103)
                    .Into(out self._streakTutorial)
            )
            .Hidden()
            .Into(out self._mask);

    /// <summary>
    /// The bubble is centred, so the booster's own x can be used for the arrow. At 200 high its
    /// lower edge is at -100, and the arrow at -104 sits just across it.
    /// </summary>
    private static Node BoosterLesson(string name, Loc text, float itemX) =>
        Lesson(name, text, 200, Kit.BubbleArrow().At(itemX, -104)).AtY(178);

    /// <summary>
    /// The text takes 160 from 18 below the top. In the streak lesson, 310 high, that leaves 132,
    /// and the button needs 128 with its margin, so a taller text box would run into it.
    /// </summary>
    private static Node Lesson(string name, Loc text, float height, Node arrow) =>
        Kit.Bubble(name, 600, height)
            .Holding(arrow, Kit.Body("Text", text, 34).Sized(540, 160).Top(18))
            .NoTouch()
            .With<BounceAnim>()
            .Hidden();
}
