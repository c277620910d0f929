/// <summary>The medal that shows the next level's number and difficulty.</summary>
public sealed partial class HomeLevel : Component
{
    public const string PATH = "Home/Prefabs/HomeLevel";

    /// <summary>
    /// Static, since the assets are loaded and released without a medal at hand.
    /// </summary>
    private static readonly List<AssetHandle> _handles = [];

    /// <summary>
    /// Set by Layout through Into, not by a constructor.
    /// </summary>
    private CanvasGroup _canvasGroup = null!;
    private ClipPlayer _animation = null!;
    private Rig _skeleton = null!;
    private Image _ribbon = null!;
    private Text _levelNumber = null!;
    private Text _levelText = null!;
    private Text _diffText = null!;

    /// <summary>
    /// Counts from 0, so the number shown for the next level is this plus 1.
    /// </summary>
    private static int LevelIndex => Managers.UserData.CurrentPuzzleIndex;

    private static GameStatus LastOutcome => GameController.LastGameStatus;

    /// <summary>
    /// The loads run side by side. Three pictures are enough for the ribbons, as Normal1 and
    /// Normal2 share the one for Normal.
    /// </summary>
    public static Task PreloadAssets() =>
        Task.WhenAll(
            _handles.Hold<Template>(MoreHeartDialogContent.PATH),
            _handles.Hold<Sprite>(
                GetRibbonImgPath(PuzzleRank.Normal),
                GetRibbonImgPath(PuzzleRank.ExtraHard),
                GetRibbonImgPath(PuzzleRank.Hard)
            )
        );

    public static void ReleaseAssets() => _handles.ReleaseAll();

    /// <summary>
    /// A rank that is not listed throws, so a new one needs a picture here, while ShowDifficulty
    /// would just paint it blue.
    /// </summary>
    public static string GetRibbonImgPath(PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Normal or PuzzleRank.Normal1 or PuzzleRank.Normal2 => "Home/Sprites/img_home_level_blue.png",
            PuzzleRank.Hard => "Home/Sprites/img_home_level_red.png",
            PuzzleRank.ExtraHard => "Home/Sprites/img_home_level_purple.png",
            _ => throw new ArgumentOutOfRangeException(nameof(rank), rank, "There is no ribbon for this difficulty."),
        };

    /// <summary>The difficulty of the level played last: a win has already raised the index.</summary>
    public static PuzzleRank GetPuzzleRank(int level) =>
        Managers.PuzzleStore.GetPuzzleRank(LastOutcome == GameStatus.Win ? Math.Max(0, level - 1) : level);

    /// <summary>A negative number clears it.</summary>
    public void SetLevelNumber(int level) =>
        _levelNumber.Value =
            level < 0 ? "" : string.Concat($"{level}".Select(digit => $"<sprite=\"HomeLevelFont\" name=\"{digit}\">"));

    /// <summary>
    /// Puts the medal back to how the last game left it, for PlayEnterAnimation to move on from.
    /// With an index of 5, a loss shows 6, the level to try again, and a win shows 5, the level
    /// just won, which had index 4. Any other outcome leaves the number blank.
    /// </summary>
    public void ShowLastLevel()
    {
        var rank = GetPuzzleRank(LevelIndex);
        var hasPlayed = LastOutcome != GameStatus.NotPlay;
        ShowRibbon(rank);
        _levelText.Node.SetActive(hasPlayed);
        if (hasPlayed)
            ShowDifficulty(rank);
        SetLevelNumber(
            LastOutcome switch
            {
                GameStatus.Fail => LevelIndex + 1,
                GameStatus.Win => LevelIndex,
                _ => -1,
            }
        );
    }

    protected override void OnCreated()
    {
        // Unseen and tiny until PlayShowAnimation fades it in and scales it up.
        _canvasGroup.Alpha = 0;
        Node.SetScale(0.1f);
    }

    // The speed controller sits on an ancestor, which is created only after this.
    protected override void OnStart()
    {
        HomeAnimationController.TryAdd(_skeleton);
        HomeAnimationController.TryAdd(_animation);
        ShowLastLevel();
    }

    /// <summary>
    /// Nothing waits for the picture, so the ribbon can change a little after the call. The path is
    /// worked out at once, so an unlisted rank throws here.
    /// </summary>
    private void ShowRibbon(PuzzleRank rank) => _ribbon.SetSpriteAsync(GetRibbonImgPath(rank)).Forget();

    private void ShowDifficulty(PuzzleRank rank)
    {
        var hue = rank switch
        {
            PuzzleRank.Hard => Hue.Red,
            PuzzleRank.ExtraHard => Hue.Purple,
            _ => Hue.Blue,
        };
        // Builds on the present style, so that only the outline follows the difficulty.
        _diffText.Style = _diffText.Style.Outlined(hue.Outline);
        _diffText.SetLocalizedString(rank.ToLocalKey());
    }
}
