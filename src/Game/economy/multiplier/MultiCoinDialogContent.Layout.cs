public sealed partial class MultiCoinDialogContent
{
    /// <summary>
    /// OnStart fetches the clip by this path and Opening is registered under it, so both have to go
    /// through this constant.
    /// </summary>
    private const string OpeningSound = "Common/Audio/multi_coin_open.mp3";

    /// <summary>
    /// Into stores each node or component in a field of the content. OnStart and the animations use
    /// those fields without a null check, so a part removed here breaks them.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(MultiCoinDialogContent self) =>
        Ui.Layer(
                "MultiCoinDialogContent",
                Ui.Group(
                        "Coin",
                        Ui.Picture("Aura", HomeRewardDialogContent.AuraPicture, 1200),
                        Effects.BackLight("Light", 640),
                        Ui.Picture("Pile", "Common/Sprites/img_coin_pile.png")
                    )
                    .AtY(110)
                    .NoTouch()
                    .Into(out self._coin),
                Ui.Picture("Title", HomeRewardDialogContent.BannerPicture)
                    .Holding(Kit.Title("Text", new Loc("MultiCoin-Title"), 68, Hue.Red).Sized(470, 100).AtY(-28))
                    .AtY(418)
                    .Faded(1)
                    .Into(out self._coinTitle),
                Vumo_MultiplierRoller.Layout().AtY(-150).Into(out self._roller),
                AdClaimButton(self).AtY(-350).Into(out self._adClaimBtn),
                ClaimButton(self).AtY(-500).Into(out self._claimBtn)
            )
            .Faded(1)
            .WithSound()
            .Into(out self._audioSource);

    /// <summary>
    /// Label and count start empty. OnRollerChanged fills both, once from OnStart and again
    /// whenever the roller reports another cell.
    /// </summary>
    private static Node AdClaimButton(MultiCoinDialogContent self) =>
        Kit.Button(
            "AdClaimBtn",
            Hue.Green,
            600,
            140,
            Ui.Picture("Video", Icons.Video, 84).Left(),
            Kit.Title("Text", "", 50, Hue.Green).Sized(240, 90).Left(90).Into(out self._adClaimText),
            Ui.Picture("Coin", Icons.Coin, 66)
                .Right(142)
                .Holding(Kit.Title("CoinCount", "", 50, Hue.Green).Sized(140, 80).AtX(106).Into(out self._adClaimCount))
        );

    private static Node ClaimButton(MultiCoinDialogContent self)
    {
        // The price part of the button serves as the coin count here: it starts empty and
        // OnRollerChanged writes the plain amount into it.
        var button = Kit.PriceButton("ClaimBtn", Hue.Blue, new Loc("Button-Claim"), "", 400, 104).Main();
        button["Content/Price"].Into(out self._claimCount);
        return button;
    }

    /// <summary>
    /// With a step of 0.07 the fourth plucked note starts at 0.21, so the bells at 0.3 and the
    /// sparkle at 0.35 enter after the run has been struck.
    /// </summary>
    [Asset(OpeningSound)]
    internal static SoundClip Opening() =>
        Synth.Pluck("C5 E5 G5 C6", step: 0.07f)
        + Synth.Bell("E6+G6 C7", step: 0.12f, ring: 0.8f).At(0.3f).Gain(0.7f)
        + Synth.Sparkle(0.6f).At(0.35f);
}
