/*
 * Shows one section of the line and animates it towards the wins still waiting to be synchronised.
 * Show loads the shared pictures and then the template; OnCreated fixes the section, and OnStart
 * labels it, draws the first state and starts the animation. Every change of the bar goes through
 * Draw, which keeps the drawn level in _shown. The banner only reads the manager's counts, so
 * committing the wins is left to its callers.
 */
namespace Vumo.StreakLine;

/// <summary>The line in one row: the section that holds the committed level, filling with the wins not yet counted.</summary>
public sealed partial class StreakLineBanner : Component
{
    private List<Node> _levelNodes = [];
    private Node _frame = null!;
    private ProgressBar _midProgress = null!;
    private Node _lines = null!;
    private Node _startProgress = null!;
    private Node _endProgress = null!;
    private Node _star = null!;
    private Text _startText = null!;
    private Text _endText = null!;
    private Node _light = null!;
    private Node _cursor = null!;
    private Text _cursorText = null!;
    private Rig _balloon = null!;
    private Node _highlight = null!;
    private int _start;
    private int _end;
    /// <summary>
    /// The level now drawn, fractional during a fill; a new fill starts from it, so the bar does
    /// not jump.
    /// </summary>
    private float _shown;

    private static BaseStreakLineManager Line => Managers.StreakLine!;

    /// <summary>
    /// Past the last goal the section's start and end are equal, and the minimum of 1 keeps Draw
    /// from dividing by zero.
    /// </summary>
    private int Span => Math.Max(1, _end - _start);

    public string? ProgressAudioClip { get; set; } = StreakLineAudioEffects.Progress;

    public static async Task<StreakLineBanner> Show(Node parent)
    {
        // The pictures come first because Draw colours the marks from the cache, and
        // ColourLevelNodes does nothing while there is none.
        await Line.PreloadAssets();
        return await AddressableUtils.AsyncLoadAsSceneObject<StreakLineBanner>(PATH, parent);
    }

    protected override void OnCreated()
    {
        _shown = Line.GetCurrLevel();
        (_start, _end) = Line.GetGoalRangeByLevel(Line.GetCurrLevel());
        // A section from 3 to 7 gets three marks, for levels 4, 5 and 6, at -110, 0 and 110 on a
        // bar 440 wide.
        _levelNodes = StreakLineArt.LevelNodes(_lines, _midProgress.Node.Size.X, _start, _end);
    }

    protected override void OnStart()
    {
        _startText.Value = $"{_start}";
        _endText.Value = $"{_end}";
        // The first section begins at no wins, so a star stands in for the number and no earlier
        // section is hinted at.
        var fromZero = _start == 0;
        _startText.Node.SetActive(!fromZero);
        _startProgress.SetActive(!fromZero);
        _star.SetActive(fromZero);
        _endProgress.SetActive(_end != Line.GetFinalGoal());
        Draw(_shown);
        PlayAnimation().Forget();
    }

    protected override void OnDestroyed() => Line.ReleaseAssets();

    /// <summary>Drops in, then fills to the wins that the line has not counted yet.</summary>
    public async Task PlayAnimation()
    {
        var group = _frame.GetOrAddComponent<CanvasGroup>();
        group.Alpha = 0;
        var place = _frame.LocalPosition;
        _frame.LocalPosition = place + new Vector3(0, 12, 0);
        _ = _frame.TweenLocalMove(place, 0.56f).Eased(Ease.OutBack);
        _ = Tween.Value(0, 1, 0.26f, alpha => group.Alpha = alpha);
        await Wait.Seconds(0.01f, Lifetime);
        _balloon.Play(StreakLineArt.EnterClip);
        _balloon.Queue(StreakLineArt.IdleClip, loop: true);
        await IncreaseToLevel(Line.GetCurrLevel() + Line.GetTempLevel()).AsyncWaitForCompletion(Lifetime);
    }

    /// <summary>The bar fills to a level, stopping at the section's end for a jump beyond it.</summary>
    public Tween IncreaseToLevel(int level)
    {
        var target = Math.Clamp(level, _start, _end);
        ProgressEffects(level).Forget();
        return Tween.Value(() => _shown, Draw, target, 0.8f, this).Eased(Ease.InOutCubic);
    }

    /// <summary>
    /// The ends are tested first because they have no mark: in a section from 3 to 7 the marks are
    /// indexed 0 to 2, level 5 gives index 1, and levels 3 and 7 would give -1 and 3.
    /// </summary>
    public Vector3 GetLevelPosition(int level) =>
        level <= _start ? _startText.Node.Parent!.Position
        : level >= _end ? _endText.Node.Parent!.Position
        : _levelNodes[level - _start - 1].Position;

    public float GetHeight() => Node.Size.Y;

    private async Task ProgressEffects(int level)
    {
        await Wait.Seconds(0.3f, Lifetime);
        if (ProgressAudioClip is { } clip)
            StreakLineAudioEffects.Play(clip);
        await Wait.Seconds(0.25f, Lifetime);
        // By now 0.55 of the fill's 0.8 seconds have passed; the cursor shrinks and the light
        // comes on only when the section's goal is reached.
        if (level < _end)
            return;
        _ = _cursor.TweenScale(0, 0.12f);
        _light.SetActive(true);
    }

    private void Draw(float level)
    {
        _shown = level;
        var share = (Math.Clamp(level, _start, _end) - _start) / Span;
        _midProgress.SetPercent(share);
        StreakLineArt.ColourLevelNodes(_levelNodes, level - _start);
        // The bar's position is its centre, hence the half: at level 5.5 between 3 and 7 the share
        // is 0.625, which puts the balloon 55 right of centre on a bar 440 wide.
        var x = _midProgress.Node.AnchoredPosition.X + _midProgress.Node.Size.X * (share - 0.5f);
        foreach (var node in new[] { _balloon.Node, _cursor, _highlight })
            node.AnchoredPosition = node.AnchoredPosition with { X = x };
        _cursorText.Value = $"{(int)MathF.Round(level)}";
    }
}
