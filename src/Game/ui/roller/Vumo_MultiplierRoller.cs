/// <summary>A strip of multipliers under a sweeping cursor; the cell it stops on is the one won.</summary>
public sealed partial class Vumo_MultiplierRoller : Component
{
    /// <summary>
    /// In the order of the mask's children, which has to be from left to right.
    /// </summary>
    private List<Vumo_MultiplierRollerCell> multiplierRollerCells = [];
    /// <summary>
    /// Set by OnCreated through Relayout, and from then on some cell is always selected, even
    /// before the first sweep.
    /// </summary>
    private Vumo_MultiplierRollerCell selectedCell = null!;
    private Node cursor = null!;
    private Sequence? cursorSeq;
    private SoundSource audioSource = null!;

    /// <summary>Raised when the cursor enters another cell.</summary>
    public event Action<Vumo_MultiplierRollerCell>? OnRollerChanged;

    /// <summary>The seconds of one sweep in one direction.</summary>
    public float Duration { get; set; } = 1.3f;

    public Ease Ease { get; set; } = Ease.InOutCubic;

    public SoundClip? SlotWheel { get; set; }

    public Node Mask => Node["Mask"];

    public CanvasGroup CanvasGroup => Node.Require<CanvasGroup>();

    public Vumo_MultiplierRollerCell GetCurrentCell() => selectedCell;

    public int GetCurrentCellMultiple() => selectedCell.Multiple;

    public void SetAudioMixer(MixerGroup group) => audioSource.Group = group;

    /// <summary>
    /// Needed again whenever the cells under Mask change. Children without a cell component are
    /// passed over, the first cell becomes the selected one, and the cursor stays where it is.
    /// </summary>
    public void Relayout()
    {
        multiplierRollerCells =
        [
            .. Mask
                .Children.Select(child => child.Get<Vumo_MultiplierRollerCell>())
                .OfType<Vumo_MultiplierRollerCell>(),
        ];
        ResetCursor();
    }

    /// <summary>
    /// Duration and Ease are read here, so a change to either takes effect at the next start.
    /// </summary>
    public void StartRoller()
    {
        // Clears an earlier run first, so that starting twice does not leave two sweeps and two
        // sound timers.
        Halt();
        CallEvery(0.5f, Duration, PlayWheelAudio);

        var (first, last) = (multiplierRollerCells[0], multiplierRollerCells[^1]);
        // The sweep goes from outer edge to outer edge, not centre to centre: -214 - 62 = -276
        // with the cells of Layout, and 276 on the right.
        var left = new Vector2(first.AnchoredPos.X - first.Width / 2, 0);
        var right = new Vector2(last.AnchoredPos.X + last.Width / 2, 0);
        cursor.AnchoredPosition = left;
        cursorSeq = new Sequence(Node)
            .Append(cursor.TweenAnchored(right, Duration).Eased(Ease))
            .Append(cursor.TweenAnchored(left, Duration).Eased(Ease))
            .Forever()
            .EachStep(SelectCellUnderCursor);
    }

    /// <summary>
    /// The result is fixed when this is called: selectedCell stays as the last step left it, and
    /// the cursor merely slides to that cell's middle. The slide changes no selection, since
    /// SelectCellUnderCursor ran only as a step of the sequence just killed.
    /// </summary>
    public void StopRoller()
    {
        Halt();
        cursor.TweenAnchored(selectedCell.AnchoredPos, 0.1f);
    }

    protected override void OnCreated()
    {
        cursor = Node["Cursor"];
        audioSource = Node.Require<SoundSource>();
        Relayout();
    }

    private void ResetCursor()
    {
        // StartRoller and the getters rely on there being a cell, so an empty strip fails here, at
        // creation or relayout.
        selectedCell =
            multiplierRollerCells.FirstOrDefault() ?? throw new InvalidOperationException("The roller has no cells.");
        multiplierRollerCells.ForEach(cell => cell.SetSelected(cell == selectedCell));
    }

    /// <summary>
    /// Three things may be running: the endless sweep, the short slide of StopRoller and the
    /// repeating sound. Each has its own call here.
    /// </summary>
    private void Halt()
    {
        cursorSeq?.Kill();
        cursor.KillTweens();
        CancelCalls();
    }

    private void PlayWheelAudio() => Managers.Audio.PlayOneShot(SlotWheel);

    private void SelectCellUnderCursor()
    {
        foreach (var cell in multiplierRollerCells)
        {
            // Skipping the selected cell means the event is raised only on a change. Where no
            // other cell contains the cursor, the old selection stands.
            if (cell == selectedCell || !cell.IsContainOnHorizontal(cursor.AnchoredPosition))
                continue;
            selectedCell.SetSelected(false);
            cell.SetSelected(true);
            selectedCell = cell;
            // Raised after the switch is complete, so a handler that calls GetCurrentCell already
            // gets the new cell.
            OnRollerChanged?.Invoke(cell);
            return;
        }
    }
}
