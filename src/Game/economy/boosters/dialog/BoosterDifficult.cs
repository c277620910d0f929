/// <summary>The tag under the title of a hard or expert level; other levels have none.</summary>
public sealed class BoosterDifficult : Component
{
    private const string Hard = "Booster/Sprites/tag_hard.png";
    private const string ExtraHard = "Booster/Sprites/tag_extra_hard.png";
    private const float WidthBesideText = 93;

    public static Node Layout() =>
        Ui.Picture("Difficult", Hard)
            .Holding(Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 30).Outlined(Color.Rgb(0x2A0E3A))).At(22, -5))
            .NoTouch()
            .With<BoosterDifficult>();

    /// <summary>
    /// Shows the tag of the level to be played, or hides it: as the dialog starts, and on its copy that is drawn unseen
    /// while the finger that opens it is down.
    /// </summary>
    public static void Show(Node tag)
    {
        var rank = Managers.PuzzleStore.GetCurrPuzzleRank();
        if (rank is not (PuzzleRank.Hard or PuzzleRank.ExtraHard))
        {
            tag.SetActive(false);
            return;
        }
        var text = tag.Require<Text>("Text");
        text.Node.Require<LocalizedText>().Updated += _ => tag.SetWidth(text.PreferredWidth + WidthBesideText);
        text.SetLocalizedString(rank.ToLocalKey());
        tag.Require<Image>().Sprite = Assets.Get<Sprite>(rank == PuzzleRank.Hard ? Hard : ExtraHard);
    }

    protected override void OnStart() => Show(Node);
}
