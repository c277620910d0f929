public sealed partial class PushBonusDialog
{
    private const string ClaimSound = "Push/Audio/bonus_claim.mp3";
    private const int Columns = 4;
    private const float CellPitch = 134;

    [Asset(ClaimSound)]
    private static SoundClip Fanfare() => Synth.Bell("C6 E6 G6 C7") + Synth.Sparkle().Gain(0.5f);

    [Template(PATH)]
    private static Node Layout(PushBonusDialog self)
    {
        self.Rewards = Assets.Get<SoundClip>(ClaimSound);
        return Kit.Panel(
            Kit.Dialog(
                    new Loc("PushBonus-Title"),
                    980,
                    Hue.Purple,
                    Kit.Inset(
                        "TipsBg",
                        top: 110,
                        height: 670,
                        Effects.BackLight("Light", 300).AtY(205),
                        Ui.Picture("Icon", Icons.Gift, 210).Top(28),
                        Kit.Body("Desc", new Loc("PushBonus-Desc")).Top(240),
                        Kit.Well("Bg", 552, 296).Bottom(18).Into(out self._bounsParentTf)
                    ),
                    Kit.Button("CliamBtn", Hue.Green, new Loc("Button-Claim")).Bottom(52).Into(out self._claimBtn)
                )
                .Named("Bg")
                .WithoutCloseButton()
        );
    }

    /// <summary>Centres the items in rows of even length, and shrinks them when more than two rows are needed.</summary>
    private void Place(Node item, int index)
    {
        var fit = MathF.Min(1, 1 / MathF.Ceiling(MathF.Sqrt(_rewards.Count / (2f * Columns))));
        var rows = (int)MathF.Ceiling(_rewards.Count * fit / Columns);
        var columns = (_rewards.Count + rows - 1) / rows;
        var (row, column) = Math.DivRem(index, columns);
        var inRow = Math.Min(columns, _rewards.Count - row * columns);
        item.SetScale(0.5f * fit);
        item.AnchoredPosition = new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * CellPitch * fit;
    }
}
