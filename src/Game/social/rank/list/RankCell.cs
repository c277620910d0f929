using System.Globalization;
using Kelpo.UI;
using Vumo.Team;

namespace Vumo.Rank;

/// <summary>
/// What a row of either ranking shares: its warm or cool background, the medal of the first three standing large in a
/// light of its own metal or the place on a badge, the colours of its texts and its slide-in. Rows past the listed
/// places read "200+".
/// </summary>
public abstract class RankCell : TableViewCell
{
    private const string Art = TeamRowArt.Folder;

    private const float RowWidth = 620;

    private const float BadgeX = -248;

    /// <summary>The last place that a ranking lists; the fixed text "200+" stands for any place behind it.</summary>
    public const int LAST_LISTED = 200;

    protected static readonly RowPalette Own = new(0xEDF5FF, 0x5B1600, 0xA15205, 0xFFFFFF);
    protected static readonly RowPalette Other = new(0xFFFFFF, 0x031436, 0x1E507F, 0xEDF5FF);

    private CanvasGroup _canvasGroup = null!;
    private Image _bg = null!;
    private Image _rank = null!;
    private Text _rankNumber = null!;
    private Image _labelBg = null!;
    private Particles _medalLight = null!;

    public TeamRowArt RowArt { get; private set; } = null!;

    public CanvasGroup CanvasGroup => _canvasGroup;

    /// <summary>The text on the badge of a place behind the medals.</summary>
    private static string PlaceText(int rank) =>
        rank > LAST_LISTED ? "200+" : rank.ToString(CultureInfo.InvariantCulture);

    public Tween PlayEnterAnimation(float delay) => RowEntrance.SlideIn(Node, _canvasGroup, delay);

    /// <summary>
    /// A row of the art that the team page's rows share: its background holds the badge, <paramref name="onBg"/> and
    /// the plate of labels on the right, which holds <paramref name="onPlate"/>.
    /// </summary>
    protected static Node Row(
        RankCell self,
        string name,
        float height,
        float plateWidth,
        Node[] onBg,
        params Node[] onPlate
    )
    {
        self.RowArt = new TeamRowArt();
        return Ui.Group(
                name,
                Ui.Picture("Bg", Art + "row_other.png", RowWidth, height - 10)
                    .Into(out self._bg)
                    .Holding([
                        TeamRowArt.MedalLight(height - 10).At(BadgeX, 0).Into(out self._medalLight),
                        Badge(self).At(BadgeX, 0),
                        .. onBg,
                        Ui.Picture("LabelBg", Art + "label_other.png", plateWidth, Math.Min(100, height - 26))
                            .Right(10)
                            .Into(out self._labelBg)
                            .Holding(onPlate),
                    ])
            )
            .Sized(RowWidth, height)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup);
    }

    /// <summary>The place's badge with its number; <see cref="ShowPlace"/> gives it its picture.</summary>
    private static Node Badge(RankCell self) =>
        Ui.Picture("Rank", Art + "rank_other.png")
            .Into(out self._rank)
            .Holding(Kit.Title("Text", "", 34).Sized(58, 50).Into(out self._rankNumber));

    /// <summary>A small fixed label of a row, such as "Levels", in the row's label colour.</summary>
    protected static Node Label(string name, string key) =>
        Kit.Label(name, new Loc(StringTables.Vumo, key), new TextStyle { Size = 22, Wrap = false });

    /// <summary>
    /// The background, the plate and the badge: for places 1 to 3 (and any below 1) a medal as tall as the row takes, in
    /// a light of its metal, else the number.
    /// </summary>
    protected void ShowPlace(int rank, bool isSelf)
    {
        _bg.Sprite = RowArt.Row(isSelf);
        _labelBg.Sprite = RowArt.Plate(isSelf);
        var medal = RowArt.ShowPlace(_rank, _medalLight, rank - 1, isSelf);
        _rankNumber.Node.SetActive(!medal);
        if (!medal)
            _rankNumber.Value = PlaceText(rank);
    }

    protected static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The colours of a row's texts: a name, the outlines, the small labels and the values.</summary>
    protected readonly record struct RowPalette(Color Name, Color Outline, Color Label, Color Value)
    {
        public RowPalette(int name, int outline, int label, int value)
            : this(Color.Rgb(name), Color.Rgb(outline), Color.Rgb(label), Color.Rgb(value)) { }
    }
}
