public sealed partial class PassFinalBundleRewardDialog
{
    /// <summary>
    /// The chest's other measures scale with this: the closed picture is centred 150 above the
    /// base, half its size, so that squashing Body presses it onto the ground. The ribbon sits at
    /// 210 and the burst at 165.
    /// </summary>
    private const float ChestSize = 300;

    /// <summary>
    /// Builds the screen in its state before the show: the light is transparent, the chest is
    /// hidden, and the title, coins and button hold fades that wait to be played. PlayChest and
    /// OnChestEvent then bring each part in. The Into calls fill the fields those methods use, so a
    /// part taken out here leaves its field null. The button also starts disabled, since a fade
    /// alone would not stop an early tap.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassFinalBundleRewardDialog self)
    {
        var shell = Kit.Shell(
            Ui.Picture("Light", HomeRewardDialogContent.AuraPicture, 1100)
                .AtY(60)
                .Faded(0)
                .NoTouch()
                .Into(out self._light),
            Chest().Hidden().Into(out self._chestAnim),
            Kit.Title("Title", new Loc(PassSeason.TABLE, "PassFinal-Title"), 68, Hue.Gold)
                .Sized(600, 100)
                .AtY(400)
                .With<CanvasGroup>()
                .With<FadeInAnim>(WaitsForItsTurn)
                .Into(out self._title),
            Ui.Group(
                    "Coin",
                    Effects.Burst("CoinLight", 160, Hue.Gold.Top).OnDemand().Into(out self._coinLight),
                    Kit.Plate("Plate", 300, 92).Holding(Ui.Picture("Icon", Icons.Coin, 104).Left(-30)),
                    Kit.Title("Count", "0", 56, Hue.Gold).Sized(180, 80).AtX(40).Into(out self._count),
                    Kit.Title("Desc", new Loc(PassSeason.TABLE, "PassFinal-Desc"), 32).Sized(600, 60).AtY(-84)
                )
                .AtY(-230)
                .With<CanvasGroup>()
                .With<FadeInAnim>(WaitsForItsTurn)
                .Into(out self._coinParent),
            Kit.Button("NextBtn", Hue.Green, new Loc(PassSeason.TABLE, "PassFinal-Claim"))
                .AtY(-440)
                .With<BreathAnim>(breath => breath.MaxScale = 1.08f)
                .With<CanvasGroup>()
                .With<FadeInAnim>(WaitsForItsTurn)
                .With<Button>(button => button.Interactable = false)
                .Main()
                .OnClick(self.OnClaimBtnClicked)
                .Into(out self._claimBtn)
        );
        // The fade sits on the button's own node, so it can be fetched only after the tree above
        // has filled _claimBtn.
        self._claimBtnAnim = self._claimBtn.Node.Require<FadeInAnim>();
        // This group covers the whole screen, unlike those on the single parts; the claim fades
        // everything out through it.
        self._canvasGroup = shell.Require<CanvasGroup>();
        return shell;
    }

    // The chest's timeline fades each part in at its own moment.
    private static void WaitsForItsTurn(FadeInAnim fade) => (fade.PlayOnStart, fade.Duration) = (false, 0.3f);

    /// <summary>
    /// The rig starts frozen, so "open" stays at its first frame until PlayChest releases it
    /// together with the jump. The squash at 0.5 s comes with the "light" event, and at 1.02 s the
    /// closed picture gives way to the open one just as "particle" fires. OnChestEvent matches
    /// those two event names and finds "Particle" and "Ribbon" by node name, so rename them in both
    /// places. The clip's length of 1.5 s also sets how long PlayChest waits before the title.
    /// </summary>
    private static Node Chest() =>
        Ui.Rig(
                "Chest",
                [
                    new Clip("open", 1.5f)
                        .Stretch(
                            "Body",
                            (0, 1, 1),
                            (0.4f, 1, 1),
                            (0.5f, 1.16f, 0.84f),
                            (0.62f, 0.94f, 1.08f),
                            (0.74f, 1, 1),
                            (0.92f, 1.22f, 0.76f),
                            (1.02f, 0.9f, 1.14f),
                            (1.18f, 1.04f, 0.97f),
                            (1.3f, 1, 1)
                        )
                        .Turn("Body", (0.74f, 0), (0.8f, -6), (0.86f, 6), (0.92f, 0))
                        .Hide("Closed", from: 1.02f)
                        .Show("Opened", from: 1.02f)
                        .Event(0.5f, "light")
                        .Event(1.02f, "particle"),
                ],
                Ui.Rig(
                        "Ribbon",
                        [
                            new Clip("idle", 0.7f)
                                .Scale("Streamers", (0, 0.2f), (0.35f, 1.1f, Ease.OutBack), (0.7f, 1))
                                .Fade("Streamers", (0, 0), (0.15f, 1)),
                        ],
                        Ui.Picture("Streamers", "Pass/streamers.png", 520).Faded(0)
                    )
                    .AtY(ChestSize * 0.7f)
                    .Hidden(),
                Ui.Group(
                    "Body",
                    Ui.Picture("Closed", "Pass/chest_closed.png", ChestSize).AtY(ChestSize / 2),
                    Ui.Picture("Opened", "Pass/chest_open.png", ChestSize * 1.25f).AtY(ChestSize * 0.6f).Hidden()
                ),
                Effects.Burst("Particle", 320, Hue.Purple.Top).OnDemand().AtY(ChestSize * 0.55f)
            )
            .Playing("open", loop: false)
            .With<Rig>(rig => rig.IsFrozen = true)
            .AtY(-60)
            .NoTouch();

    /// <summary>
    /// The thud at 0.4 s matches the 0.4 passed to the chest's jump, which starts in the same step
    /// as this sound; change both together.
    /// </summary>
    [Asset(ChestJumpSound)]
    internal static SoundClip Jump() =>
        Synth.Whoosh(0.3f).Gain(0.5f) + Synth.Slide("C4", "C5", 0.22f).Gain(0.6f) + Synth.Thud("G2").At(0.4f);

    /// <summary>
    /// Two knocks 0.1 s apart lead into the bells at 0.2 s. OnStart plays this at 1 s, so the bells
    /// begin at about 1.2 s, just after the lid opens at about 1.12 s (a 0.1 s wait plus 1.02 s of
    /// clip).
    /// </summary>
    [Asset(OpenChestSound)]
    internal static SoundClip Open() =>
        Synth.Knock("G3 C4", step: 0.1f).Gain(0.7f)
        + Synth.Bell("C5 E5 G5 C6 E6 G6", step: 0.05f, ring: 0.9f).At(0.2f).Gain(0.7f)
        + Synth.Sparkle(0.8f, 12).At(0.3f);
}
