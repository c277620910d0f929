public sealed partial class TeamPassPurchaseTip
{
    /// <summary>The height of the cell in the chat, with room around its card.</summary>
    public const float Height = 200;

    /// <summary>
    /// Names the clip both for the attribute on Coins and for the playback in ShowCollectCoinAnim,
    /// so the two cannot drift apart. It has to stay a constant, because attribute arguments must
    /// be.
    /// </summary>
    private const string CoinSound = "Pass/Sounds/TeamCoins";
    private const float Width = 640;

    /// <summary>
    /// Builds the card and hands its parts to the fields of self, which are null until then;
    /// UpdateUI and OnStart use them unchecked. The ticket and the claim button share the right
    /// side, and UpdateUI shows one of them at a time. The name starts empty and is filled when
    /// data is bound. The card itself is a button too, with the claim button inside it.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(TeamPassPurchaseTip self) =>
        Kit.Card(
                "TeamPassPurchaseTip",
                Hue.Gold,
                Width,
                Height - 20,
                Effects.Twinkle("Twinkle", Width - 40, Height - 60, rate: 1.2f),
                Ui.Picture("Icon", "Pass/ticket_gold.png", 120).Left(10).NoTouch(),
                Kit.Label("Name", "", Kit.StyleOn(Hue.Gold, 34) with { Align = TextAlign.Left })
                    .Sized(300, 46)
                    .Left(140)
                    .AtY(44)
                    .AsOutsideText()
                    .Into(out self._name),
                Ui.Group(
                        "Desc1",
                        Kit.Label(
                                "Text",
                                new Loc(PassSeason.TABLE, "PassTeam-Desc1"),
                                Kit.StyleOn(Hue.Gold, 28) with
                                {
                                    Align = TextAlign.Left,
                                }
                            )
                            .Stretch()
                    )
                    .Sized(326, 44)
                    .Left(140)
                    .Into(out self._desc1),
                Kit.Label(
                        "Desc2",
                        new Loc(PassSeason.TABLE, "PassTeam-Desc2"),
                        Kit.StyleOn(Hue.Gold, 26) with
                        {
                            Align = TextAlign.Left,
                        }
                    )
                    .Sized(326, 44)
                    .Left(140)
                    .AtY(-42)
                    .Into(out self._desc2),
                Ui.Picture("Ticket", Icons.Done, 96).Right(40).NoTouch().Into(out self._ticket),
                Kit.Button(
                        "ClaimBtn",
                        Hue.Green,
                        150,
                        Height - 70,
                        Ui.Picture("Icon", Icons.Coin, 54).AtY(22),
                        Kit.Title("Text", new Loc(PassSeason.TABLE, "PassTeam-Claim"), 28, Hue.Green)
                            .Sized(120, 40)
                            .AtY(-28)
                    )
                    .Right(18)
                    .Into(out self._claimBtn)
            )
            .With<Button>()
            .Into(out self._button)
            .RunBy(self);

    /// <summary>
    /// Three plucked notes start 0.06 s apart, at 0, 0.06 and 0.12 s; the bell joins at 0.2 s,
    /// after the last of them, at half gain.
    /// </summary>
    [Asset(CoinSound)]
    internal static SoundClip Coins() =>
        Synth.Pluck("E6 G6 C7", step: 0.06f) + Synth.Bell("C7", ring: 0.6f).At(0.2f).Gain(0.5f);
}
