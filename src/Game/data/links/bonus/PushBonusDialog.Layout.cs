public sealed partial class PushBonusDialog
{
    private const string ClaimSound = "Push/Audio/bonus_claim.mp3";
    private const int Columns = 4;
    private const float CellPitch = 134;

    [Asset(ClaimSound)]
    internal static SoundClip Fanfare() => Synth.Bell("C6 E6 G6 C7") + Synth.Sparkle().Gain(0.5f);

    /// <summary>
    /// Fills _bounsParentTf and _claimBtn, which Init and OnStart use, so the layout must have run
    /// before them. There is no close button, which leaves the claim button as the way out that is
    /// offered.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PushBonusDialog self)
    {
        // Looked up while the dialog is built, so that OnCliamClicked has the sound at hand.
        self.Rewards = Assets.Get<SoundClip>(ClaimSound);
        return Kit.Dialog(
                new Loc("PushBonus-Title"),
                980,
                Hue.Purple,
                Kit.Sheet(
                    height: 670,
                    Presents().AtY(200),
                    Kit.Body("Desc", new Loc("PushBonus-Desc")).Top(246),
                    Kit.Well("Well", 552, 296).Bottom(18),
                    new Node("Bg").AtY(-169).Into(out self._bounsParentTf)
                ),
                Kit.Button("CliamBtn", Hue.Green, new Loc("Button-Claim")).Bottom(52).Into(out self._claimBtn)
            )
            .WithoutCloseButton();
    }

    private static Node Presents() =>
        new(
            "Presents",
            Effects.BackLight("Light", 260),
            Ui.Picture("Chest", Icons.Chest, 128).At(-146, -34).Rotated(10),
            Ui.Picture("Star", Icons.Star, 112).At(142, -36).Rotated(-14),
            Ui.Picture("CoinLeft", Icons.Coin, 56).At(-126, 66).Rotated(18),
            Ui.Picture("CoinRight", Icons.Coin, 48).At(130, 62).Rotated(-16),
            Ui.Picture("Icon", Icons.Gift, 210),
            Effects.Twinkle("Twinkle", 440, 200)
        );

    /// <summary>How much the items' holder is scaled so that a few fill the well and many still fit in.</summary>
    private static float ZoomFor(int count) =>
        count switch
        {
            <= 2 => 1.7f,
            3 => 1.3f,
            _ => 1 / MathF.Ceiling(MathF.Sqrt(count / (2f * Columns))),
        };

    /// <summary>Centres the items in rows of even length.</summary>
    private void Place(Node item, int index)
    {
        // A smaller zoom lets more items into a row. Nine rewards have zoom 0.5, so 9 * 0.5 / 4
        // rounds up to 2 rows; five have zoom 1 and also get 2 rows. The count is at least one
        // here, as Init calls this once for each reward, so rows is never zero.
        var rows = (int)MathF.Ceiling(_rewards.Count * ZoomFor(_rewards.Count) / Columns);
        // Division that rounds up: five rewards in 2 rows give 3 columns, nine give 5.
        var columns = (_rewards.Count + rows - 1) / rows;
        // Multiplies with the holder's zoom: with two rewards an item shows at 0.5 * 1.7 = 0.85 of
        // its size.
        item.SetScale(0.5f);
        // Laid out for the full count, so an item needs no move when later ones arrive.
        item.AnchoredPosition = RewardLayoutHelper.FilledRows(new(CellPitch), _rewards.Count, columns)[index];
    }
}
