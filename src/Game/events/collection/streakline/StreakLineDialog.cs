namespace Vumo.StreakLine;

/// <summary>
/// The line as a tall sky: a balloon climbs one step per won level past platforms with chests, from the smallest at
/// the bottom to the grand one at the top. It acts out what has changed since it was last seen.
/// </summary>
public sealed partial class StreakLineDialog : Component
{
    public const float PADDING_TOP = 400;
    public const float PADDING_BOTTOM = 400;
    public const float CELL_HEIGHT = 546;

    private const float BlockHeight = 600;
    private const float BalloonBeside = 96;

    private readonly List<StreakLineProgress> _sections = [];
    private Node _topNode = null!;
    private Vumo.Timer _timer = null!;
    private Button _infoButton = null!;
    private Button _closeButton = null!;
    private Button _continueButton = null!;
    private ScrollView _scroll = null!;
    private Node _content = null!;
    private Node _blocks = null!;
    private Rig _balloon = null!;
    private int _shownLevel;
    private bool _isInfoOpen;

    private static BaseStreakLineManager Line => Managers.StreakLine!;

    public static async Task<StreakLineDialog> Show(Node parent)
    {
        await Line.PreloadAssets();
        return await AddressableUtils.AsyncLoadAsSceneObject<StreakLineDialog>(PATH, parent);
    }

    protected override void OnCreated() => BuildLine();

    protected override void OnStart()
    {
        _infoButton.Clicked += () => OpenInfo().Forget();
        _closeButton.Clicked += Close;
        _continueButton.Clicked += Close;
        _timer.CountdownHelper.CountdownFixTime(Line.GetRemainTime());
        _closeButton.Node.SetActive(!Line.ShowTutorial);

        _balloon.Node.BringToFront();
        _continueButton.Node.SetActive(!Line.CanClaimReward());
        _shownLevel = Line.GetCurrLevel() - Line.GetTempViewLevel();
        PutBalloonAt(_shownLevel);
        _scroll.NormalizedPosition = Line.IsPlayedEnterAnim() ? ScrollAtBalloon() : 1;
        PlayStartSequence().Forget();
    }

    protected override void OnDestroyed() => Line.ReleaseAssets();

    private void Close() => Vumo_Panel.DestroyPanel(Node);

    /// <summary>The sky from the grass to the top, and a section for each chest, the last chest at the top.</summary>
    private void BuildLine()
    {
        var count = Line.GetChests().Length;
        var height = count * CELL_HEIGHT + PADDING_TOP + PADDING_BOTTOM;
        _content.Size = _content.Size with { Y = height };
        _blocks.AddChild(SkyBlock("TopBlock", "sky_top.png", 0));
        for (var k = 1; k <= (int)MathF.Ceiling(height / BlockHeight); k++)
            _blocks.AddChild(SkyBlock($"Block{k}", "sky_block.png", -BlockHeight * k));
        _blocks["Grass"].BringToFront();

        for (var i = 0; i < count; i++)
        {
            var section = Assets.Build(StreakLineProgress.PATH).Anchor(0.5f, 1).Pivot(0, 0);
            _content.AddChild(section.At(-StreakLineProgress.Width / 2, -CELL_HEIGHT * (i + 1) - PADDING_TOP));
            var progress = section.Require<StreakLineProgress>();
            progress.Init(count - 1 - i);
            _sections.Add(progress);
        }
    }

    private static Node SkyBlock(string name, string picture, float y) =>
        Ui.Picture(name, StreakLineArt.Folder + picture, 824, BlockHeight)
            .Anchor(0.5f, 1)
            .Pivot(0.5f, 1)
            .AtY(y)
            .NoTouch();

    private StreakLineProgress SectionOf(int level) => SectionByIndex(Line.GetGoalIndex(level));

    private StreakLineProgress SectionByIndex(int index) => _sections.Find(section => section.Index == index)!;

    private Vector3 BalloonPlace(int level) =>
        SectionOf(level).GetLevelPosition(level) + new Vector3(BalloonBeside, 0, 0);

    private void PutBalloonAt(int level) => _balloon.Node.Position = BalloonPlace(level);

    /// <summary>Where the scroll stands with the balloon in the middle of the view.</summary>
    private float ScrollAtBalloon()
    {
        var range = _content.Size.Y - _scroll.Viewport.Size.Y;
        var fromTop = -_balloon.Node.LocalPosition.Y - _scroll.Viewport.Size.Y / 2;
        return range <= 0 ? 1 : Math.Clamp(1 - fromTop / range, 0, 1);
    }
}
