/*
 * Builds the screen that celebrates a bought pass: title, golden ticket, a row of three gifts, two
 * lines of text and a tap area for going on. Layout puts the pieces together from small helpers,
 * and each helper stores the nodes to be animated or filled in fields of the dialog passed to it.
 * Several texts start empty and two particle effects start silent, so the tree alone is not yet
 * the finished screen.
 */
using Vumo.Profile;

public sealed partial class PassPurchaseSuccDialog
{
    /// <summary>
    /// The key under which Unlocked registers its clip; playing the sound takes this exact string.
    /// </summary>
    private const string SuccessSound = "Pass/Sounds/VipUnlocked";

    /// <summary>
    /// Fills the dialog's fields while the tree is being built, so they can be used once this
    /// returns. The second description, the player's name and the button's label are created empty
    /// and need their words set afterwards. The stars and the burst around the ticket have
    /// PlaysWhenEnabled off and wait for a call to play, while the fireworks at the top keep their
    /// default.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassPurchaseSuccDialog self)
    {
        // The heights are tuned to each other, measured from the centre. The gifts are 200 tall at
        // -170 and reach from -70 down to -270, and the second description, 110 tall at -340,
        // begins at -285. That leaves 15 between them, so a taller row of gifts would run into the
        // text.
        var root = Kit.Shell(
                Kit.Title("Title", new Loc(PassSeason.TABLE, "PassSucc-Title"), 64, Hue.Purple)
                    .Sized(640, 96)
                    .Top(130)
                    .Into(out self.tmp_title),
                Golden(self).AtY(300),
                Kit.Title("Desc1", new Loc(PassSeason.TABLE, "PassSucc-Desc1"), 36, Hue.Purple)
                    .Sized(620, 100)
                    .AtY(60)
                    .Into(out self.tf_desc1),
                Ui.Group(
                        "Rewards",
                        Gift("Item1", Ui.Group("Icon", Avatar.Layout<Avatar>(120).Into(out self._avatar), NameOf(self)))
                            .Into(out self.tf_reward_icon),
                        Gift(
                                "Item2",
                                Ui.Picture("Icon", Icons.Heart, 140).Holding(Kit.Title("Count", "8", 56, Hue.Red))
                            )
                            .Into(out self.tf_reward_heart),
                        Gift("Item3", Ui.Picture("Icon", Icons.Chest, 150)).Into(out self.tf_reward_box)
                    )
                    .Sized(700, 200)
                    .AtY(-170),
                Kit.Title("Desc2", "", 36, Hue.Purple).Sized(620, 110).AtY(-340).Into(out self.tmp_desc2),
                ContinueButton(self)
            )
            .Holding(Effects.Twinkle("DoneFireworks_top", 750, 260, rate: 8).Top(0).Into(out self._fireworksTop))
            .RunBy(self);
        return root;
    }

    /// <summary>The golden ticket, bursting in before a turning light and a cloud of stars.</summary>
    private static Node Golden(PassPurchaseSuccDialog self) =>
        Ui.Group(
                "Golden",
                Ui.Picture("LightImg", ParticleArt.Rays, 640).Tinted(Hue.Gold.Top).NoTouch().Into(out self._lightImg),
                Ui.Group(
                    "UnlockParticle",
                    Effects
                        .Twinkle("ParticleStar", 480, 320, rate: 10)
                        .With<Particles>(stars => stars.PlaysWhenEnabled = false)
                        .Into(out self._particleStar)
                ),
                Effects
                    .Burst("Light", 300)
                    .With<Particles>(burst => burst.PlaysWhenEnabled = false)
                    .Into(out self._light),
                Ui.Picture("Ticket", "Pass/ticket_gold.png", 380).NoTouch().Into(out self.tf_ticket)
            )
            .Sized(640, 400);

    /// <summary>
    /// The glow is 230 wide in a box of 200, so it shows 15 beyond each side. The box keeps its
    /// size whatever the icon is, which keeps the three gifts even.
    /// </summary>
    private static Node Gift(string name, Node icon) =>
        Ui.Group(name, Effects.BackLight("Glow", 230, Hue.Gold.Top).NoTouch(), icon).Sized(200, 200);

    /// <summary>
    /// Sits right under the avatar: that is 120 tall and ends at -60, while this line, 40 tall and
    /// centred at -86, starts at -66. A larger avatar needs a lower name.
    /// </summary>
    private static Node NameOf(PassPurchaseSuccDialog self) =>
        Kit.Title("Name", "", 28, Hue.Gold).Sized(220, 40).AtY(-86).AsOutsideText().Into(out self._name);

    /// <summary>The whole screen takes the tap; the pill near the bottom says what it does.</summary>
    private static Node ContinueButton(PassPurchaseSuccDialog self) =>
        Ui.TouchArea("ContinueBtn")
            .Holding(
                Kit.Strip("Content", Hue.Green.Picture("button"), 460, 120)
                    .Holding(
                        Kit.Label("Text", "", Kit.StyleOn(Hue.Green, 50))
                            .Stretch(30, 8, 30, 22)
                            .Into(out self.tmp_btn_content)
                    )
                    .NoTouch()
                    .With<BreathAnim>(breath => breath.MaxScale = 1.06f)
                    .Bottom(150)
                    .Into(out self.tf_btn_content)
            )
            .With<Button>()
            .With<BackKey>()
            .Into(out self._continueBtn);

    /// <summary>
    /// The first four bells strike at 0.25, 0.37, 0.49 and 0.61 s. The higher three follow from 0.8
    /// s, while the earlier ones still ring, so the two runs blend.
    /// </summary>
    [Asset(SuccessSound)]
    internal static SoundClip Unlocked() =>
        Synth.Whoosh(0.4f).Gain(0.5f)
        + Synth.Bell("C5 E5 G5 C6", step: 0.12f, ring: 1.2f).At(0.25f)
        + Synth.Bell("E6 G6 C7", step: 0.08f, ring: 1.4f).At(0.8f).Gain(0.6f);
}
