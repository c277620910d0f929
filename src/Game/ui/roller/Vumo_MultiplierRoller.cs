/// <summary>A strip of multipliers under a sweeping cursor; the cell it stops on is the one won.</summary>
public sealed partial class Vumo_MultiplierRoller : Component
{
    private List<Vumo_MultiplierRollerCell> _cells = [];
    private Vumo_MultiplierRollerCell _selectedCell = null!;
    private Node _cursor = null!;
    private Sequence? _cursorSeq;

    /// <summary>Raised when the cursor enters another cell.</summary>
    public event Action<Vumo_MultiplierRollerCell>? OnRollerChanged;

    /// <summary>The seconds of one sweep in one direction.</summary>
    public float Duration { get; set; } = 1.3f;

    public Ease Ease { get; set; } = Ease.InOutCubic;

    public SoundClip? SlotWheel { get; set; }

    public Node Mask => Node["Mask"];

    public CanvasGroup CanvasGroup => Node.Require<CanvasGroup>();

    public Vumo_MultiplierRollerCell GetCurrentCell() => _selectedCell;

    public int GetCurrentCellMultiple() => _selectedCell.Multiple;

    public void SetAudioMixer(MixerGroup group) => Node.Require<SoundSource>().Group = group;

    public void Relayout()
    {
        _cells =
        [
            .. Mask
                .Children.Select(child => child.Get<Vumo_MultiplierRollerCell>())
                .OfType<Vumo_MultiplierRollerCell>(),
        ];
        ResetCursor();
    }

    public void StartRoller()
    {
        Halt();
        CallEvery(0.5f, Duration, PlayWheelAudio);

        var left = new Vector2(_cells[0].AnchoredPos.X - _cells[0].Width / 2, 0);
        var right = new Vector2(_cells[^1].AnchoredPos.X + _cells[^1].Width / 2, 0);
        _cursor.AnchoredPosition = left;
        _cursorSeq = new Sequence(Node)
            .Append(_cursor.TweenAnchored(right, Duration).Eased(Ease))
            .Append(_cursor.TweenAnchored(left, Duration).Eased(Ease))
            .Forever()
            .EachStep(SelectCellUnderCursor);
    }

    public void StopRoller()
    {
        Halt();
        _cursor.TweenAnchored(_selectedCell.AnchoredPos, 0.1f);
    }

    protected override void OnCreated()
    {
        _cursor = Node["Cursor"];
        Relayout();
    }

    private void ResetCursor()
    {
        _selectedCell = _cells.FirstOrDefault() ?? throw new InvalidOperationException("The roller has no cells.");
        _cells.ForEach(cell => cell.SetSelected(cell == _selectedCell));
    }

    private void Halt()
    {
        _cursorSeq?.Kill();
        _cursor.KillTweens();
        CancelCalls();
    }

    private void PlayWheelAudio() => Managers.Audio.PlayOneShot(SlotWheel);

    private void SelectCellUnderCursor()
    {
        foreach (var cell in _cells)
        {
            if (cell == _selectedCell || !cell.IsContainOnHorizontal(_cursor.AnchoredPosition))
                continue;
            _selectedCell.SetSelected(false);
            cell.SetSelected(true);
            _selectedCell = cell;
            OnRollerChanged?.Invoke(cell);
            return;
        }
    }
}
