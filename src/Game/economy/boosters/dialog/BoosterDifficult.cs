/// <summary>The tag under the title of a hard or expert level; other levels have none.</summary>
public sealed class BoosterDifficult : Component
{
    private const string Hard = "Booster/Sprites/tag_hard.png";
    private const string ExtraHard = "Booster/Sprites/tag_extra_hard.png";
    private const float WidthBesideText = 93;

    private Text _text = null!;

    public static Node Layout() =>
        Ui.Picture("Difficult", Hard)
            .Holding(Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 30).Outlined(Color.Rgb(0x2A0E3A))).At(22, -5))
            .NoTouch()
            .With<BoosterDifficult>();

    protected override void OnCreated() => _text = Node.Require<Text>("Text");

    protected override void OnStart()
    {
        var rank = Managers.PuzzleStore.GetCurrPuzzleRank();
        if (rank is PuzzleRank.Hard or PuzzleRank.ExtraHard)
            SetDifficult(rank);
        else
            Node.SetActive(false);
    }

    private void SetDifficult(PuzzleRank rank)
    {
        _text.Node.Require<LocalizedText>().Updated += _ => Relayout();
        _text.SetLocalizedString(rank.ToLocalKey());
        Node.Require<Image>().Sprite = Assets.Get<Sprite>(rank == PuzzleRank.Hard ? Hard : ExtraHard);
    }

    private void Relayout() => Node.SetWidth(_text.PreferredWidth + WidthBesideText);
}
