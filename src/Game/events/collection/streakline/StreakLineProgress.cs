/*
 * Runs one section of the line. Init binds it to a chest and draws the level last seen;
 * IncreaseToLevel then animates the climb, and SetCurrentLevel settles the section on the final
 * level. All three draw through Draw, while _shown holds the level from which the next climb
 * starts. PlayChestAnim is separate and expects the claim to have been made already.
 */
namespace Vumo.StreakLine;

/// <summary>One section of the line: the climb from one chest's goal to the next, and the chest on its platform.</summary>
public sealed partial class StreakLineProgress : Component
{
    /// <summary>
    /// Holds only the levels between the two ends. In a section from 5 to 10, level 6 is at index 0
    /// and level 9 at index 3.
    /// </summary>
    private List<Node> _levelNodes = [];
    private Node _head = null!;
    private Node _next = null!;
    private Text _nextText = null!;
    private Particles _sparks = null!;
    private Node _cursor = null!;
    private Text _cursorText = null!;
    private ProgressBar _progress = null!;
    private Node _lines = null!;
    private Rig _platform = null!;
    private Image _chest = null!;
    private Rig _tick = null!;
    private int _start;
    private int _end;
    private float _shown;
    private StreakLineChest _chestData;

    /// <summary>
    /// Counts chests from the bottom, whereas the dialog's list runs from the top, so sections are
    /// looked up by this value and not by list position.
    /// </summary>
    public int Index { get; private set; }

    public int Start => _start;

    public int End => _end;

    private static BaseStreakLineManager Line => Managers.StreakLine!;

    private static StreakLineAssetsCache Cache => Line.AssetsCache!;

    /// <summary>
    /// At least 1, so that a range with equal ends does not divide by zero.
    /// </summary>
    private int Span => Math.Max(1, _end - _start);

    public void Init(int index)
    {
        Index = index;
        (_start, _end) = Line.GetGoalRangeByIndex(index);
        _chestData = Line.GetChest(index);
        _shown = Line.GetPrevViewLevel();
        _nextText.Value = $"{_end}";
        _progress.SetPercent((_shown - _start) / Span);

        _platform.Node.Require<Image>().Sprite = Assets.Get<Sprite>(Cache.GetPlatformTexture(index));
        _chest.Sprite = Assets.Get<Sprite>(Cache.GetChestTexture(index));
        _tick.Node.SetActive(Line.IsChestClaimed(index));
        // Must come before Draw, which colours these nodes.
        _levelNodes = StreakLineArt.LevelNodes(_lines, _progress.Node.Size.X, _start, _end);
        Draw(_shown);
    }

    protected override void OnCreated() => _platform.EventFired += OnChestEvent;

    public void SetCurrentLevel(int level)
    {
        _shown = level;
        Draw(level);
    }

    /// <summary>The bar climbs to a level, which a jump across the goal stops at the section's end.</summary>
    public Tween IncreaseToLevel(int level)
    {
        // In a section from 5 to 10, a climb to 12 stops at 10.
        var target = Math.Clamp(level, _start, _end);
        // Not awaited: the sparks wait 1 s and so start near the end of the climb, and only if a
        // chest can be claimed.
        HudSparksLater().Forget();
        return Tween
            .Value(() => _shown, Draw, target, 0.67f, this)
            .Eased(Ease.InOutCubic)
            .After(0.5f)
            .Then(() => _shown = target);
    }

    /// <summary>The tick drops on and the chest squashes open, taking its claimed picture.</summary>
    public async Task PlayChestAnim()
    {
        _tick.Node.SetActive(true);
        _tick.Play(TickClip);
        _platform.Play(ChestClip);
        await Wait.Seconds(_platform.LengthOf(ChestClip), Lifetime);
    }

    public void ShowRewardDetail() => ShowRewardDetailAsync().Forget();

    /// <summary>Where a level stands in this section, or the world's origin for one outside it.</summary>
    public Vector3 GetLevelPosition(int level) =>
        level == _start ? _head.Position
        : level == _end ? _next.Position
        : level > _start && level < _end ? _levelNodes[level - _start - 1].Position
        : Vector3.Zero;

    public float GetHeight() => Node.Size.Y;

    private async Task ShowRewardDetailAsync()
    {
        var toast = await RewardDetailToast.Show(
            _chestData.Rewards,
            _chest.Node,
            new Vector2(0, 90),
            RewardDetailToastStyle.Light
        );
        toast.SetTopPadding(200);
    }

    private async Task HudSparksLater()
    {
        await Wait.Seconds(1, Lifetime);
        if (Line.CanClaimReward())
            _sparks.Play();
    }

    private void OnChestEvent(ClipEvent moment)
    {
        // The texture is asked for again because the dialog claims before it plays this clip, so
        // the cache can now give the claimed picture.
        if (moment.Name == ClaimedEvent)
            _chest.Sprite = Assets.Get<Sprite>(Cache.GetChestTexture(Index));
    }

    /// <summary>Colours the nodes below a level and puts the cursor at it.</summary>
    private void Draw(float level)
    {
        var clamped = Math.Clamp(level, _start, _end);
        _progress.SetPercent((clamped - _start) / Span);
        StreakLineArt.ColourLevelNodes(_levelNodes, clamped - _start);
        _next.Require<Image>().Sprite = Assets.Get<Sprite>(
            clamped >= _end ? Cache.ProgressNodeGreenTexture : Cache.ProgressNodeBlueTexture
        );
        // Tests the level before clamping and leaves out the end, so a goal shared by two sections
        // gets one cursor. At 10, the section from 5 to 10 hides its cursor and the one starting
        // at 10 shows it.
        var inside = _start <= level && level < _end;
        _cursor.SetActive(inside);
        if (!inside)
            return;
        _cursorText.Value = $"{(int)MathF.Round(clamped)}";
        var height = _progress.Node.Size.X;
        // The bar is centred on zero, hence the half taken off: with a height of 546 and a range
        // from 5 to 10, level 5 gives -273 and level 7.5 gives 0.
        _cursor.AnchoredPosition = _cursor.AnchoredPosition with { Y = height * ((clamped - _start) / Span - 0.5f) };
    }
}
