/// <summary>One banked life: where it came from, and the button that takes it.</summary>
public sealed class HeartBankCell : Component
{
    private const string PATH = "Vumo/HeartBank/Prefabs/HeartBankCell";

    /// <summary>
    /// Layout assigns this and the two fields below through Into, so none can be used before the
    /// layout has been built.
    /// </summary>
    private OutsideText _typeText = null!;
    private Text _content = null!;
    private Button _useBtn = null!;

    /// <summary>
    /// The cell hands over itself and changes nothing; the dialog finds its index and decides
    /// whether the life can be taken.
    /// </summary>
    public event Action<HeartBankCell>? OnFreeHeartUsed;

    public static async Task<HeartBankCell> Show(Node parent, FreeHeart freeHeart)
    {
        // Init writes to the texts, so it has to wait until the cell is loaded.
        var cell = await AddressableUtils.AsyncLoadAsSceneObject<HeartBankCell>(PATH, parent);
        cell.Init(freeHeart);
        return cell;
    }

    public void Init(FreeHeart freeHeart)
    {
        // Team lives must branch off first, because GetCellLocalizationKey throws for them. The
        // sender's name is shown as it stands, and a missing name leaves the title blank.
        if (freeHeart.Type == FreeHeartType.Team)
            _typeText.Words = freeHeart.SourceName ?? "";
        else
            _typeText.Node.SetLocalizedString(
                StringTables.Vumo,
                BaseHeartManager.GetCellLocalizationKey(freeHeart.Type)
            );
        // This key needs no branch: GetCellContentKey gives team lives one text and all other
        // types another.
        _content.SetLocalizedString(StringTables.Vumo, BaseHeartManager.GetCellContentKey(freeHeart.Type));
    }

    protected override void OnStart() => _useBtn.Clicked += () => OnFreeHeartUsed?.Invoke(this);

    /// <summary>
    /// The row is tightly packed: the texts start at 114 and are 240 wide, so they end at 354,
    /// while the button starts at 532 - 16 - 156 = 360. Widening either one makes them overlap.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(HeartBankCell self) =>
        Ui.Group(
                "HeartBankCell",
                Kit.Card(
                    "Bg",
                    Hue.Cream,
                    532,
                    124,
                    Ui.Picture("Icon", Icons.Heart, 88).Left(16).AtY(4),
                    // The title can be a name that another player typed.
                    Kit.Label("Type", "", Line(32))
                        .AsOutsideText()
                        .Sized(240, 44)
                        .Left(114)
                        .AtY(25)
                        .Into(out self._typeText),
                    Kit.Label("FreeContent", "", Line(24) with { Color = Color.Rgb(0x9A6A3C) })
                        .Sized(240, 34)
                        .Left(114)
                        .AtY(-14)
                        .Into(out self._content),
                    Kit.Button("UseBtn", Hue.Green, new Loc(StringTables.Vumo, "HeartBank-Use"), 156, 80)
                        .Right(16)
                        .AtY(4)
                        .Into(out self._useBtn)
                )
            )
            .Sized(532, 124);

    /// <summary>
    /// Without wrapping, a long name stays on one line instead of running into the text below it.
    /// </summary>
    private static TextStyle Line(float size) =>
        Kit.StyleOn(Hue.Cream, size) with
        {
            Align = TextAlign.Left,
            Wrap = false,
        };
}
