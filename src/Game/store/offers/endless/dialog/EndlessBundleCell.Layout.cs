public sealed partial class EndlessBundleCell
{
    private const string Art = "Endless/Sprites/";
    /// <summary>
    /// Shared by the button, tick and spark, so that the tick appears just where the button shrinks
    /// away.
    /// </summary>
    private const float ButtonY = -66;

    /// <summary>
    /// Into hands the built parts to the fields that Init and the animations rely on. RewardSpread
    /// and RewardChest both start hidden, because InitRewardsLayout shows one of them by the number
    /// of rewards. The tick starts at scale 0 and the highlight at alpha 0, ready to be raised.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(EndlessBundleCell self) =>
        Kit.Card(
            "EndlessBundleCell",
            Hue.Indigo,
            320,
            236,
            Ui.Picture("BgSelected", Art + "cell_current.png")
                .Stretch(-3)
                .Faded(0)
                .Into(out self._bgSelectedCanvasGroup),
            Ui.Group(
                    "RewardNode",
                    Ui.Picture("Glow", ParticleArt.Glow, 290, 150).Faded(0.55f),
                    Ui.Row("RewardSpread", 0).Hidden().Into(out self._spreadNode),
                    Ui.Group(
                            "RewardChest",
                            Ui.Picture("ChestIcon", Icons.Chest, 144),
                            Kit.RoundButton("InfoBtn", Hue.Blue, Icons.Info, 50).At(82, 36).Into(out self._infoBtn)
                        )
                        .Hidden()
                        .Into(out self._chestNode)
                )
                .AtY(42),
            BuyButton(self).AtY(ButtonY).Into(out self._buyBtn),
            Ui.Picture("Tick", Icons.Done, 84).AtY(ButtonY).Scaled(0).NoTouch().Into(out self._tickNode),
            Effects.Burst("Spark", 110, Hue.Green.Top).OnDemand().AtY(ButtonY).Into(out self._spark),
            Lock().At(112, ButtonY + 8).Into(out self._lockSkeleton)
        );

    /// <summary>
    /// Only free steps change colour with their contents: three rewards give indigo, four give
    /// purple. Init uses the result to pick the card picture.
    /// </summary>
    private static Hue HueOf(EndlessBundleBase step) =>
        step.GetType() switch
        {
            EndlessBundleType.Cash => Hue.Pink,
            EndlessBundleType.Coin => Hue.Teal,
            _ => step.Rewards.Count > SPREAD_MAX_COUNT ? Hue.Purple : Hue.Indigo,
        };

    /// <summary>
    /// Carries the parts for each kind of price, with Coin and TextArial hidden until ShowPrice
    /// needs them. ShowPrice finds those two by name under Content, so the names must match.
    /// </summary>
    private static Node BuyButton(EndlessBundleCell self)
    {
        var button = Kit.Button(
            "Btn",
            Hue.Green,
            220,
            74,
            Ui.Picture("Coin", Icons.Coin, 46).Hidden(),
            Kit.Title("Text", "", 36, Hue.Green).Sized(150, 54).Into(out self._buyBtnText),
            Kit.Title("TextArial", "", 36, Hue.Green).Sized(150, 54).Hidden()
        );
        button["Content"].AsRow(0);
        return button;
    }

    /// <summary>
    /// The clip lasts 1.2 s, which is also how long Unlock waits before it destroys the lock, so
    /// change both together. The lock swells and shakes, its shackle springs open at about 0.4 s,
    /// and from 0.7 s it drops, fading out by 1.1 s. Unlock compares the event name to light up the
    /// card.
    /// </summary>
    private static Node Lock() =>
        Ui.Rig(
            "LockSkeleton",
            [
                new Clip("open", 1.2f)
                    .Scale("Lock", (0, 1), (0.25f, 1.6f, Ease.OutBack), (0.7f, 1.6f), (1.1f, 1.1f))
                    .Turn("Lock", (0, 0), (0.09f, 14), (0.18f, -14), (0.27f, 9), (0.36f, 0), (0.7f, 0), (1.1f, -40))
                    .MoveY("Shackle", (0.34f, 0), (0.46f, 13, Ease.OutBack))
                    .Turn("Shackle", (0.4f, 0), (0.56f, -24, Ease.OutBack))
                    .Move("Lock", (0.7f, 0, 0), (0.82f, 12, 20), (1.1f, 44, -110, Ease.InQuad))
                    .Fade("Lock", (0.85f, 1), (1.1f, 0))
                    .Show("Burst", from: 0.4f)
                    .Event(0.4f, "discolour"),
            ],
            Effects.Burst("Burst", 110).Hidden(),
            Ui.Group(
                "Lock",
                Ui.Picture("Shackle", Art + "lock_shackle.png", 76),
                Ui.Picture("Body", Art + "lock_body.png", 76)
            )
        );
}
