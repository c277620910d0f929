using Vumo;

/// <summary>The bar at the top of a level: its number and difficulty, the clock and the pause button.</summary>
public sealed partial class GameHud : Component
{
    /// <summary>The room that the difficulty badge takes beside the labels.</summary>
    private const float BadgeWidth = 56;

    private Node _canvas = null!;
    private Node _levelPlate = null!;
    private Text _level = null!;
    private Text _difficult = null!;
    private Image _diffImg = null!;
    private Button _pauseButton = null!;
    private GameData _gameData = null!;
    private PauseDialog? _pauseDialog;

    public static GameHud? Current { get; private set; }

    public void BindGameData(GameData gameData)
    {
        _gameData = gameData;
        SetDifficult(gameData.Puzzle.rank).Forget();
        UpdateTimeImmediately();
    }

    /// <summary>Lifts the pause button above everything that is on the canvas now.</summary>
    public void SetPauseBtnTop() => _pauseButton.Node.SetParent(_canvas, keepWorld: true);

    public void ResetPauseBtn() => _pauseButton.Node.SetParent(Node, keepWorld: true);

    public void OnClickPauseButton()
    {
        if (GameController.Current is { IsPlaying: true, IsTutorial: false })
            ShowPauseDialog().Forget();
    }

    protected override void OnCreated()
    {
        Current = this;
        _canvas = Node.GetInParents<Canvas>()!.Node;
    }

    protected override void OnStart()
    {
        var index = Managers.UserData.CurrentPuzzleIndex;
        _level.Value = LevelLabel.Short(index + 1);

        // The very first level has no time limit and no home to leave for.
        _gameTime.SetActive(index > 0);
        _pauseButton.Node.SetActive(index > 0);
        _pauseButton.Clicked += OnClickPauseButton;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            PauseForAbsence();
    }

    // A player who turns to another window is away as surely as one who minimises it, and the clock must wait for them.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            PauseForAbsence();
    }

    private void PauseForAbsence()
    {
        if (Vumo_Panel.ShowingCount < 1)
            OnClickPauseButton();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    private async Task SetDifficult(PuzzleRank puzzleRank)
    {
        _difficult.SetLocalizedString(puzzleRank.ToLocalKey());
        if (BadgeOf(puzzleRank) is var (picture, hue))
        {
            _difficult.Color = hue.Top;
            await _diffImg.SetSpriteAsync(picture);
            return;
        }

        _diffImg.Node.SetActive(false);
        _level.Node.AddOffsetToLocalX(-BadgeWidth);
        _difficult.Node.AddOffsetToLocalX(-BadgeWidth);
        _levelPlate.SetWidth(_levelPlate.Size.X - BadgeWidth);
    }

    private static (string Picture, Hue Hue)? BadgeOf(PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Hard => ("Game/Sprites/img_diff_hard.png", Hue.Red),
            PuzzleRank.ExtraHard => ("Game/Sprites/img_diff_expert.png", Hue.Purple),
            _ => null,
        };

    private async Task ShowPauseDialog()
    {
        if (_pauseDialog.IsAlive())
            return;
        var dialog = await PauseDialog.Show(_canvas);

        // A second press may have opened one while this one was loading.
        if (_pauseDialog.IsAlive())
            dialog.Node.Destroy();
        else
            _pauseDialog = dialog;
    }
}
