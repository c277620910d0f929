/*
 * Shows a list of rewards in a bubble that sizes itself to them. Show loads the node and passes
 * the data to Init, which only stores it. OnStart then asks RewardLayoutHelper for the scale and
 * the places, sizes the body, keeps it on screen, starts loading the cells and fades the bubble
 * in, so Init and SetTopPadding have to come first. From then on _state decides whether OnFrame
 * reacts to a touch, and a timer calls the same FadeOut if none comes.
 */
using Vumo;

/// <summary>The bubble of rewards over a tapped element; it closes at the next touch or after a few seconds.</summary>
public sealed partial class RewardDetailToast : Component
{
    public const string PATH = "Vumo/Common/Prefabs/RewardDetailToast";
    public const int CELL_SIZE = RewardView.Size;
    /// <summary>
    /// Added once to each dimension, which leaves 15 units on every side of the cells.
    /// </summary>
    private const float Margin = 30;
    private const float FadeTime = 0.2f;
    /// <summary>
    /// Counted from OnStart and so including the fade-in: about 2.8 of the 3 seconds are spent
    /// fully visible.
    /// </summary>
    private const float ShowTime = 3;

    /// <summary>
    /// FadeIn comes first and is therefore the value _state starts with. OnFrame takes touches only
    /// in Show, so one that begins during either fade is ignored.
    /// </summary>
    private enum State
    {
        FadeIn,
        Show,
        FadeOut,
    }

    private CanvasGroup _canvasGroup = null!;
    private Node _bg = null!;
    private Node _rewardNode = null!;
    private IReadOnlyList<RewardItem> _items = [];
    private Node _parent = null!;
    private Vector2 _offset;
    private float _cellScale;
    private IReadOnlyList<Vector2> _cellPosMap = [];
    private Vector2 _rewardBgSize;
    private RewardDetailToastStyle _style;
    private float _topPadding;
    private State _state;

    public static async Task<RewardDetailToast> Show(
        IReadOnlyList<RewardItem> items,
        Node parent,
        Vector2 offset,
        RewardDetailToastStyle style
    )
    {
        var toast = await AddressableUtils.AsyncLoadAsSceneObject<RewardDetailToast>(PATH, parent);
        toast.Init(items, parent, offset, style);
        return toast;
    }

    /// <summary>
    /// The list needs at least one reward, as GetRewardsLayoutPos throws for an empty one. A call
    /// after OnStart changes nothing on screen.
    /// </summary>
    public void Init(IReadOnlyList<RewardItem> items, Node parent, Vector2 offset, RewardDetailToastStyle style) =>
        (_items, _parent, _offset, _style) = (items, parent, offset, style);

    /// <summary>Keeps that much of the screen's top free; it counts only before the bubble's first frame.</summary>
    public void SetTopPadding(float padding) => _topPadding = padding;

    public void FadeOut()
    {
        // Set before the tween, so that OnFrame does not start a second fade while this one runs.
        _state = State.FadeOut;
        _canvasGroup.TweenFade(0, FadeTime).Then(Node.Destroy);
    }

    protected override void OnCreated()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        _bg = Node["Bg"];
        _rewardNode = Node["RewardNode"];
    }

    protected override void OnStart()
    {
        (_cellScale, _cellPosMap) = RewardLayoutHelper.GetRewardsLayoutPos(
            _items.Count,
            RewardLayoutType.RewardDetailToast
        );
        Node.LocalPosition = _offset.WithZ();
        ApplyStyle();

        // The distance between the outermost cell centres on each axis, which is zero for a single
        // cell.
        var span = _cellPosMap.Aggregate(Vector2.Max) - _cellPosMap.Aggregate(Vector2.Min);
        // Half a cell juts out beyond the centres at either end, hence one whole scaled cell. Two
        // rewards stand 90 apart at scale 0.35, so the body is 90 + 89.6 + 30 = 209.6 wide and 0 +
        // 89.6 + 30 = 119.6 high.
        _rewardBgSize = span + new Vector2(_cellScale * CELL_SIZE + Margin);
        _bg.Size = _rewardNode.Size = _rewardBgSize;
        // Raised by half its height, so the lower edge stays at the node's origin, by the arrow,
        // however many rows there are.
        _bg.LocalPosition = _rewardNode.LocalPosition = new(0, _rewardBgSize.Y / 2, 0);
        // Has to follow the sizing, because it measures with _rewardBgSize and shifts the
        // positions just set.
        KeepOnScreen();

        // Zip ends with the shorter list. The helper gives at most twelve places, so rewards
        // beyond the twelfth get no cell.
        foreach (var (item, position) in _items.Zip(_cellPosMap))
            AddCell(item, position).Forget();

        _canvasGroup.Alpha = 0;
        _canvasGroup.TweenFade(1, FadeTime).Then(() => _state = State.Show);
        CallAfter(ShowTime, FadeOut);
    }

    protected override void OnFrame()
    {
        if (
            _state == State.Show
            && InputWrapper.Input.touchCount > 0
            && InputWrapper.Input.GetTouch(0).Phase == TouchPhase.Began
        )
            FadeOut();
    }

    private void ApplyStyle()
    {
        var (bg, arrow) = _style switch
        {
            RewardDetailToastStyle.Light => (LightBg, LightArrow),
            RewardDetailToastStyle.Dark => (DarkBg, DarkArrow),
            _ => throw new InvalidOperationException($"Unknown bubble style {_style}."),
        };
        _bg.Require<Image>().Sprite = Assets.Get<Sprite>(bg);
        Node.Require<Image>("Arrow").Sprite = Assets.Get<Sprite>(arrow);
    }

    /// <summary>Slides the body in from the sides, leaving the arrow at the element, and flips below it near the top.</summary>
    private void KeepOnScreen()
    {
        var screen = _parent.GetInParents<Canvas>()!.Root.Node;
        var centre = screen.ToLocal(_rewardNode.Position).XY();
        // How far the body's centre may lie from the middle of the screen before an edge leaves
        // it: a screen 1080 wide and a body of 209.6 allow 435.2 either way.
        var room = (screen.Size - _rewardBgSize) / 2;

        // With room for 435.2, a centre at 500 gives -64.8 and one at -500 gives 64.8; anything
        // between the limits gives 0.
        var shift = centre.X > room.X ? room.X - centre.X : Math.Max(-room.X - centre.X, 0);
        _bg.AddOffsetToLocalX(shift);
        _rewardNode.AddOffsetToLocalX(shift);

        if (centre.Y <= room.Y - _topPadding)
            return;
        // Mirroring the node turns body and arrow downwards. The second mirroring, of _rewardNode
        // alone, cancels the first for the cells, which would otherwise stand on their heads.
        Node.SetScaleY(-1);
        _rewardNode.SetScaleY(-1);
        // The offset changes sides too: 40 above the parent becomes 40 below.
        Node.SetLocalY(-Node.LocalPosition.Y);
    }

    /// <summary>
    /// Each cell loads on its own and is placed when it arrives, so a slow one does not hold up the
    /// others or the fade-in.
    /// </summary>
    private async Task AddCell(RewardItem item, Vector2 position)
    {
        var cell = await RewardCell.Show(item, _rewardNode, showBackLight: false);
        cell.Node.LocalPosition = position.WithZ();
        cell.Node.SetScale(_cellScale);
    }
}
