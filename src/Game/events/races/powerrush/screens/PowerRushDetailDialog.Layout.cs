/*
 * Builds the node tree of the ranking screen and sizes its list. Layout puts the header from Top
 * above the list, then the claim button and the toast. The header holds the parts of a running
 * round and, through End, those of a finished one side by side; Init in the dialog's other half
 * switches off the set that does not apply. That half finds nodes by path, such as
 * "SafeArea/Top/End/Reward/Reward", so a name changed here must change there too.
 */
using Vumo;

public sealed partial class PowerRushDetailDialog
{
    /// <summary>
    /// Both the header's height and the list's top edge, so the two meet; End starts 60 down and is
    /// 60 shorter, and so ends on the same line.
    /// </summary>
    private const float TopHeight = 420;

    /// <summary>
    /// The list is built at the tighter CardStep, which leaves room for the claim button; a running
    /// round widens it afterwards through SpreadCards.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PowerRushDetailDialog self) =>
        Kit.Shell(
                Top(),
                Ui.Group(
                        "Ranking",
                        Ui.Scroll("Scroll View", Ui.Group("Content").High(ListHeight(CardStep))).Stretch(0, 0, 0, 0)
                    )
                    .StretchX()
                    .Top(TopHeight)
                    .High(ListHeight(CardStep) + 28),
                Ui.Group(
                        "Bottom",
                        // Shown once the round is over, when the close button is not: it takes Enter and the back key.
                        Kit.Button("ClaimButton", Hue.Green, new Loc(StringTables.Daily, "Button-claim"), 420, 128)
                            .Main()
                            .With<BackKey>()
                    )
                    .StretchX()
                    .High(200)
                    .Bottom(40),
                CommonToast.Layout()
            )
            .Named("PowerRushDetailDialog")
            .Holding(Kit.RaceBackdrop(Hue.Red.Bottom))
            .With<CanvasGroup>()
            .WithSound()
            .RunBy(self);

    /// <summary>
    /// Room for five cards: at a step of 137 it gives 717, and the fifth card starts at 4 * 137 +
    /// 32 = 580, one step above the end. CreateCards places a card for each opponent plus the
    /// player, so a larger field needs a larger factor here.
    /// </summary>
    private static float ListHeight(float step) => step * 5 + CardTop;

    /// <summary>
    /// Has to run before CreateCards, which reads _cardStep to place each card; Init sees to that
    /// by running before StartAsync.
    /// </summary>
    private void SpreadCards()
    {
        _cardStep = RunningCardStep;
        _scrollRect.Content.High(ListHeight(RunningCardStep));
        // The scroll view stretches to fill its "Ranking" parent, so the parent is what gets
        // resized: 870 around a content of 842.
        _scrollRect.Node.Parent!.High(ListHeight(RunningCardStep) + 28);
    }

    private static Node Top() =>
        Ui.Group(
                "Top",
                Ui.Rig(
                        "Sparks",
                        [Glow("loop", 1.6f), Glow("stop", 0.5f, settles: true)],
                        Effects.BackLight("Light", 520, Hue.Gold.Top).NoTouch(),
                        Ui.Picture("Halo", "Kit/circle.png", 300).Tinted(new Color(1, 0.85f, 0.3f, 0.35f)),
                        Effects.Burst("Twinkles", 260)
                    )
                    .Top(150),
                Ui.Group(
                        "TitleImage",
                        Ui.Picture("Battery", PowerRushGoods.Icon, 170).AtY(30),
                        Kit.Strip("Ribbon", Kit.RibbonPicture("red"), 560, 122)
                            .AtY(-90)
                            .Holding(
                                Kit.Title("Title", new Loc("PowerRush-Title"), 52, Hue.Gold).Sized(420, 80).AtY(12)
                            )
                    )
                    .Top(120),
                Kit.RaceTimer().Top(330),
                Kit.RoundButton("InfoButton", Hue.Blue, Icons.Info, 76).Top(22).Left(20),
                Kit.CloseButton().Top(22).Right(20),
                End()
            )
            .StretchX()
            .High(TopHeight)
            .Top(0);

    // Once the round is over: the words on a ribbon, the place on its medal or disc, and beside it the chest that a
    // won round drops on its shadow, or the words that a lost one leaves on a cream card.
    private static Node End() =>
        Ui.Group(
                "End",
                Ui.Group(
                        "Rank",
                        Ui.Picture("RankBg", Hue.Blue.Picture("disc"), 130)
                            .Holding(Kit.Title("Rank", "", 64, Hue.Blue).Sized(100, 80).AtY(4)),
                        Ui.Picture("RankFirst", RaceMedals.Picture(1), 170)
                    )
                    .At(-190, 8),
                Ui.Group(
                        "Reward",
                        Effects.BackLight("Light", 440, Hue.Gold.Top).NoTouch(),
                        Ui.Picture("Shadow", "Kit/circle.png", 150, 34)
                            .Tinted(new Color(0.35f, 0.05f, 0.1f, 0.35f))
                            .AtY(-76),
                        Effects.Burst("ShellBox", 300).OnDemand(),
                        RaceChest.Layout("Reward", 170).Sized(170).Touchable().With<Button>(),
                        Kit.Card(
                            "NoReward",
                            Hue.Cream,
                            390,
                            150,
                            Kit.Body("Text", new Loc("PowerRush-NoReward"), 32).Stretch(22, 12, 22, 12)
                        )
                    )
                    .At(110, 8),
                Kit.Strip("Ribbon", Kit.RibbonPicture("red"), 620, 122)
                    .Top(-48)
                    .Holding(Kit.Title("Title", new Loc("PowerRush-EndTitle"), 50, Hue.Gold).Sized(460, 80).AtY(12))
            )
            .StretchX()
            .High(TopHeight - 60)
            .Top(60);

    /// <summary>
    /// Both clips drive the "Halo" child by name. The looping one scales from 0.9 to 1.1 at half
    /// time and back to 0.9, so its size does not jump on repeat; the settling one shrinks from 1.1
    /// to 0.9 while fading to 0.4.
    /// </summary>
    private static Clip Glow(string name, float seconds, bool settles = false) =>
        settles
            ? new Clip(name, seconds).Scale("Halo", (0, 1.1f), (seconds, 0.9f)).Fade("Halo", (0, 1), (seconds, 0.4f))
            : new Clip(name, seconds)
                .Scale("Halo", (0, 0.9f), (seconds / 2, 1.1f), (seconds, 0.9f))
                .Turn("Halo", (0, 0), (seconds, 30));
}
